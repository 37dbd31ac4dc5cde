namespace Cinderframe.Platform.Graphics;

/// <summary>
/// A scene's floors, walls and props, with its lighting; a scene has one. Adding only takes a note: the merged chunks and the
/// lightmap are made when something first draws them.
/// </summary>
public sealed class StaticGeometry : Component
{
    private const float ChunkSize = 12;

    /// <summary>Gantries and signs that start above this height cast no shadow: the bake would take them for walls.</summary>
    private const float Overhead = 2;

    private readonly List<(Mesh Mesh, Matrix4x4 Matrix, bool CastsShadow)> placements = [];
    private readonly Dictionary<(int, int), Mesh> quads = [];
    private readonly List<Lamp> lamps = [];
    private List<Mesh>? chunks;
    private Lightmap? lightmap;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Takes over the meshes below this node when the scene starts, for a set that is placed by hand.</summary>
    public bool MergesChildren { get; init; }

    /// <summary>For a scene whose camera always looks down.</summary>
    public bool DropsUndersides { get; set; }

    /// <summary>The colour that all baked light is moved towards, by <see cref="TintAmount"/>.</summary>
    public Color TintColor { get; set; }

    public float TintAmount { get; set; }

    public List<Mesh> Chunks => chunks ??= Merge();
    public Lightmap Lightmap => lightmap ??= Bake();

    public void Add(Model model, Vector3 position, float yawDegrees = 0, bool castsShadow = true) =>
        Add(model.Whole, Matrix4x4.CreateRotationY(float.DegreesToRadians(yawDegrees)) * Matrix4x4.CreateTranslation(position),
            castsShadow);

    /// <summary>Places a mesh, with its halos and lamps, in world space.</summary>
    public void Add(Mesh mesh, Matrix4x4 matrix, bool castsShadow = true)
    {
        placements.Add((mesh, matrix, castsShadow));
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
        ChunkAt(quads, (a + c) / 2).AddPolygon(material.Texture,
            [Corner(a, Vector2.UnitY), Corner(b, Vector2.Zero), Corner(c, Vector2.UnitX), Corner(d, Vector2.One)]);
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

    private void Invalidate() => (chunks, lightmap) = (null, null);

    private List<Mesh> Merge()
    {
        var merged = new Dictionary<(int, int), Mesh>();
        foreach (var (mesh, matrix, _) in placements)
        {
            var middle = mesh.Bounds.IsEmpty ? Vector3.Zero : mesh.Bounds.Center;
            ChunkAt(merged, Vector3.Transform(middle, matrix)).Append(mesh, matrix, DropsUndersides);
        }

        // Floors come last, so that what stands on them has already filled the depth buffer.
        return [.. merged.Values, .. quads.Values];
    }

    private Lightmap Bake()
    {
        var bounds = Chunks.Aggregate(Extent.Empty, (all, chunk) => all.Including(chunk.Bounds));
        var grid = FloorGrid.Covering(bounds.IsEmpty ? default : bounds);
        var scenery = new HeightField(grid);
        foreach (var mesh in quads.Values)
            scenery.Add(mesh, Matrix4x4.Identity);
        foreach (var (mesh, matrix, castsShadow) in placements)
        {
            if (castsShadow && mesh.Bounds.Transformed(matrix).Min.Y < Overhead)
                scenery.Add(mesh, matrix);
        }

        var placedLights = World.View.Visuals.OfType<Light>().Where(light => light.Baked).Select(light => light.Lamp);
        var modelLamps = Chunks.SelectMany(chunk => chunk.Lamps);
        return new LightBaker(grid, scenery, Atmosphere).Bake([.. lamps, .. modelLamps, .. placedLights]);
    }

    private static Mesh ChunkAt(Dictionary<(int, int), Mesh> grid, Vector3 point)
    {
        var cell = ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));
        if (!grid.TryGetValue(cell, out var chunk))
            grid[cell] = chunk = new Mesh();
        return chunk;
    }
}
