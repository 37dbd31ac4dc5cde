namespace Cinderframe.Platform.Scenes;

/// <summary>One whole running game. It needs no window, and many can run at once, each on a thread of its own.</summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly Dictionary<Type, Component> registered = [];
    private IWorldSystem[] systems = [];

    /// <summary>The new world becomes the current one of the calling thread.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        current = this;
        Random = new RandomSource(options.Seed);
        Routines = new RoutineRunner(Clock);
        Schedule = new ComponentSchedule(Clock);
        Scenes = new SceneSet(this);
        Assets = new AssetSet(options.Content);
        Settings = new Settings(options.Files);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }
    public GameClock Clock { get; } = new();
    public RandomSource Random { get; }
    public RoutineRunner Routines { get; }
    public SceneSet Scenes { get; }
    public AssetSet Assets { get; }
    public Settings Settings { get; }
    public ContentLibrary Content => Options.Content;
    public DataFolder Files => Options.Files;
    public InputState Input => Get<InputState>();
    public WidgetStack Widgets => Get<WidgetStack>();
    public Translator Localisation => Get<Translator>();
    public SpriteCatalogue Sprites => field ??= SpriteCatalogue.Of(Content);
    public TimeProvider WallClock => Options.WallClock;
    public PhysicsSystem Physics => field ??= Get<PhysicsSystem>();
    public NavigationSystem Navigation => field ??= Get<NavigationSystem>();
    public AudioSystem Audio => Get<AudioSystem>();
    public OutsideServices Services => Get<OutsideServices>();
    public View View => Get<View>();

    internal static World? CurrentOrNull => current;

    internal ComponentSchedule Schedule { get; }
    internal Dictionary<string, EventChannel> EventChannels { get; } = [];

    /// <summary>Asks whoever runs the world to end it, as closing the window does.</summary>
    public bool WantsToQuit { get; set; }

    public void MakeCurrent() => current = this;

    /// <summary>The world's one <typeparamref name="T"/>, made on first use. State that outlives scenes lives in these.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        services[typeof(T)] = service;
        if (service is IWorldSystem system)
            systems = [.. systems.Append(system).OrderBy(other => other.Phase)];

        return service;
    }

    /// <summary>Makes a component the one that <see cref="Find{T}"/> gives.</summary>
    public void Register<T>(T component)
        where T : Component => registered[typeof(T)] = component;

    public T? Find<T>()
        where T : Component => registered.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } component ? component : null;

    /// <summary>Advances the world by one sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        StepSystems(StepPhase.Input, StepPhase.Input);
        Schedule.RunFirstFrames();
        Schedule.RunFrames();
        Routines.Step();
        Schedule.RunFirstFrames();
        StepSystems(StepPhase.BehaviourTrees, StepPhase.Physics);
        Schedule.RunFirstFrames();
        Schedule.RunAfterFrames();
        StepSystems(StepPhase.Particles, StepPhase.Audio);
        Schedule.DestroyDoomed();
    }

    /// <summary>Lets go of an unloaded scene, so that its memory can be collected.</summary>
    internal void ForgetDestroyed()
    {
        foreach (var channel in EventChannels.Values)
            channel.Prune();

        foreach (var (type, component) in registered)
        {
            if (component.IsDestroyed)
                registered.Remove(type);
        }
    }

    private void StepSystems(StepPhase first, StepPhase last)
    {
        foreach (var system in systems)
        {
            if (system.Phase < first || system.Phase > last)
                continue;

            try
            {
                system.Step();
            }
            catch (Exception exception)
            {
                Log.Fault(system, exception);
            }
        }
    }
}
