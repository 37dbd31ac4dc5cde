using System.Collections.Concurrent;
using System.Reflection;

namespace Cinderframe.Platform.Content;

/// <summary>Everything that is authored. It reads lazily, remembers what it read, and serves any number of worlds.</summary>
public sealed class ContentLibrary
{
    public const string Templates = "templates";
    public const string Scenes = "scenes";
    public const string Tables = "tables";

    private readonly ConcurrentDictionary<string, Lazy<ContentFolder>> folders = [];
    private readonly ConcurrentDictionary<(Type, object), object> cache = [];
    private readonly ConcurrentQueue<Template> mentioned = [];

    public ContentLibrary(string root, params IEnumerable<Assembly> assemblies)
        : this(root, new TypeCatalogue(assemblies.Prepend(typeof(ContentLibrary).Assembly)))
    {
    }

    private ContentLibrary(string root, TypeCatalogue types)
    {
        Root = root;
        Types = types;
        Expanders = types.CreateAll<INodeExpander>().ToDictionary(expander => expander.Key);
    }

    public string Root { get; }
    public TypeCatalogue Types { get; }

    internal IReadOnlyDictionary<string, INodeExpander> Expanders { get; }

    private ContentLibrary? Underlying { get; init; }

    /// <summary>The content folder beside the program or, during development, somewhere above it.</summary>
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(root, Scenes)))
                return root;
        }

        throw new ContentException($"The content folder is missing from {AppContext.BaseDirectory}");
    }

    /// <summary>A library in which the given entries are added to a folder, or replace those of the same id.</summary>
    public ContentLibrary With(string folder, string yaml)
    {
        var overlay = new ContentLibrary(Root, Types) { Underlying = this };
        overlay.folders[folder] = new Lazy<ContentFolder>(Folder(folder).Overlaid(YamlReader.Read(yaml, folder)));
        return overlay;
    }

    public ContentFolder Folder(string name) =>
        folders.GetOrAdd(name, static (name, self) => new Lazy<ContentFolder>(() => self.ReadFolder(name)), this).Value;

    /// <summary>The full paths of the matching files anywhere under a folder, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    public Template Template(string id, Data? reference = null) => TemplateOf(Templates, id, reference);

    public Template Scene(string name) => TemplateOf(Scenes, name, null);

    /// <summary>A template written in place, which may extend those of the library.</summary>
    public Template ParseTemplate(string yaml) => new("Inline", YamlReader.Read(yaml, "inline"), this);

    /// <summary>An entry of the folder that the class names with <see cref="SharedAssetAttribute"/>.</summary>
    public T Get<T>(string id, Data? reference = null)
        where T : class => (T)Get(typeof(T), id, reference);

    public object Get(Type type, string id, Data? reference = null)
    {
        if (cache.TryGetValue((type, id), out var known))
            return known;

        var entry = FolderOf(type).Resolve(id, reference);
        return cache.GetOrAdd((type, id), new ValueBinder(this, null).BindInPlace(type, entry)(TemplateCopy.None)!);
    }

    public ContentFolder FolderOf(Type sharedAsset) => Folder(
        sharedAsset.GetCustomAttribute<SharedAssetAttribute>()?.Folder
        ?? throw new ArgumentException($"{sharedAsset.Name} is no shared asset.", nameof(sharedAsset)));

    /// <summary>Makes a value that refers to no node.</summary>
    public T Bind<T>(Data data) => (T)new ValueBinder(this, null).Bind(typeof(T), data)(TemplateCopy.None)!;

    /// <summary>Remembers something derived from content. Two threads may both make it; both get the same one.</summary>
    public T Cached<T>(object key, Func<T> make)
        where T : class => (T)cache.GetOrAdd((typeof(T), key), static (_, make) => make(), make);

    /// <summary>Prepares, one by one and off this thread, every template that the content read so far could create.</summary>
    public async Task PrepareMentioned()
    {
        // A faulty template keeps its error for whoever uses it.
        while (mentioned.TryDequeue(out var template))
            await Task.Run(template.Prepare).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    internal void Mention(Template template) => mentioned.Enqueue(template);

    internal ObjectRecipe AssetRecipe(string id, Type expected) => Cached(id, () =>
    {
        var entry = Folder(Tables).Resolve(id).AsMap();
        return new ValueBinder(this, null).Recipe(Types.Find(id, typeof(DataAsset)) ?? expected, entry, typeof(DataAsset));
    });

    private Template TemplateOf(string folder, string id, Data? reference) =>
        Cached((folder, id), () => new Template(id, Folder(folder).Raw(id, reference).AsMap(), this));

    private ContentFolder ReadFolder(string name)
    {
        if (Underlying is not null)
            return Underlying.Folder(name);

        var reads = Files(name, "*.yaml").Select(file => Task.Run(() => ReadFile(file))).ToList();
        return new ContentFolder(name, reads.Select(read => read.GetAwaiter().GetResult()));
    }

    private DataMap ReadFile(string file) =>
        YamlReader.Read(File.ReadAllText(file), $"content/{Path.GetRelativePath(Root, file).Replace('\\', '/')}");
}
