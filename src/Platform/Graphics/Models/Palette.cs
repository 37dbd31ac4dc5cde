namespace Cinderframe.Platform.Graphics;

/// <summary>The materials that a part can name: its model's own, and behind them the shared ones.</summary>
internal sealed class Palette(ContentLibrary content)
{
    private Dictionary<string, Material> Named { get; init; } = [];

    public Material Resolve(Data data)
    {
        if (data is DataMap map)
        {
            map.Allow([.. Material.Keys, "use"]);
            return (map.Find("use") is { } basis ? Resolve(basis) : new Material()).Amended(map, content);
        }

        var name = data.AsText();
        return name.StartsWith('#')
            ? new Material { Color = Color.Read(data, content) }
            : Named.GetValueOrDefault(name) ?? content.Get<Material>(name, data);
    }

    /// <summary>A model's own names yield to those of whoever uses it; a part's names do not.</summary>
    public Palette With(Data? names, bool yielding)
    {
        if (names is null)
            return this;
        var palette = new Palette(content) { Named = new Dictionary<string, Material>(Named) };
        foreach (var (name, value) in names.AsMap())
        {
            if (!yielding || !Named.ContainsKey(name))
                palette.Named[name] = palette.Resolve(value);
        }

        return palette;
    }
}
