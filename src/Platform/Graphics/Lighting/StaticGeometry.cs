namespace Cinderframe.Platform.Graphics;

/// <summary>
/// A scene's floors, walls and props, with its lighting; a scene has one. Adding only takes a note: the merged chunks and the
/// lightmap are made when something first draws them.
/// </summary>
public sealed class StaticGeometry : Component
{
    private readonly List<SceneryBuilder.Placement> placements = [];
    private readonly List<SceneryBuilder.Quad> quads = [];
    private readonly List<Lamp> lamps = [];
    private Task<Scenery>? building;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Takes over the meshes below this node when the scene starts, for a set that is placed by hand.</summary>
    public bool MergesChildren { get; init; }

    /// <summary>For a scene whose camera always looks down.</summary>
    public bool DropsUndersides { get; set; }

    /// <summary>The colour that all baked light is moved towards, by <see cref="TintAmount"/>.</summary>
    public Color TintColor { get; set; }

    public float TintAmount { get; set; }

    /// <summary>Asking starts the work, on another thread.</summary>
    public bool IsBuilt => Building.IsCompleted;

    /// <summary>Waits until it <see cref="IsBuilt"/>.</summary>
    public Scenery Scenery => Building.GetAwaiter().GetResult();

    /// <summary>The sprites that the scenery is painted with, some of them many times over.</summary>
    public IEnumerable<string> Textures => placements.SelectMany(placement => placement.Mesh.Sections)
        .Select(section => section.Texture).Concat(quads.Select(quad => quad.Texture)).OfType<string>();

    private Task<Scenery> Building => building ??= BeginBuilding();

    public void Add(Model model, Vector3 position, float yawDegrees = 0, bool castsShadow = true) =>
        Add(model.Whole, Matrix4x4.CreateRotationY(float.DegreesToRadians(yawDegrees)) * Matrix4x4.CreateTranslation(position),
            castsShadow);

    /// <summary>Places a mesh, with its halos and lamps, in world space.</summary>
    public void Add(Mesh mesh, Matrix4x4 matrix, bool castsShadow = true)
    {
        placements.Add(new SceneryBuilder.Placement(mesh, matrix, castsShadow));
        Invalidate();
    }

    /// <summary>
    /// Adds a flat quad in world space, clockwise seen from the front. A tiling texture is laid by world position; a fitted one
    /// has its lower left at <paramref name="a"/> and its upper left at <paramref name="b"/>.
    /// </summary>
    /// <param name="shade">Brightens or darkens the whole quad, texture and all.</param>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Material material, float shade = 1)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        quads.Add(new SceneryBuilder.Quad(material.Texture,
            [Corner(a, Vector2.UnitY), Corner(b, Vector2.Zero), Corner(c, Vector2.UnitX), Corner(d, Vector2.One)]));
        Invalidate();

        Vertex Corner(Vector3 point, Vector2 fitted) => new(point, normal,
            material.Tile > 0 ? material.UvOf(point, normal, default) : fitted,
            material.Color, shade, material.Glow, material.Gloss);
    }

    public void AddLight(Lamp lamp)
    {
        lamps.Add(lamp);
        Invalidate();
    }

    protected override void OnCreated() => World.Register(this);

    protected override void OnFirstFrame()
    {
        if (!MergesChildren)
            return;
        foreach (var visual in Node.AllInChildren<MeshVisual>())
        {
            if (visual is not { Enabled: true, Style: MeshStyle.Lit, Mesh: { } mesh })
                continue;
            Add(mesh, visual.Node.WorldMatrix, visual.CastsShadow);
            visual.Enabled = false;
        }
    }

    private void Invalidate() => building = null;

    private Task<Scenery> BeginBuilding()
    {
        var placedLights = World.View.Visuals.OfType<Light>().Where(light => light.Baked).Select(light => light.Lamp);
        var builder = new SceneryBuilder([.. placements], [.. quads], [.. lamps, .. placedLights]);
        return Task.Run(() => builder.Build(Atmosphere, DropsUndersides));
    }
}
