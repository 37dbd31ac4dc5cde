using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// The lightmap as it is now: a copy of the baked one with the scene's tint and the live lights on top. Only what has changed is
/// redrawn, and every surface then gets all its light from one fetch.
/// </summary>
public sealed class LightBuffer(GL gl) : IDisposable
{
    private const float ViewMargin = 4;
    private const float PoolStrength = 0.62f;
    private const float FullVignette = 0.4f;

    private const string VertexSource = """
        layout(location = 0) in vec2 place;
        layout(location = 1) in vec2 spot;
        layout(location = 2) in vec4 paint;
        uniform vec4 area;
        out vec2 texel, offset;
        out vec4 tint;

        void main()
        {
            texel = (place - area.xy) * area.zw;
            offset = spot;
            tint = paint;
            gl_Position = vec4(texel * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string CopySource = """
        uniform sampler2D baked;
        in vec2 texel;
        in vec4 tint;
        out vec4 color;

        void main()
        {
            color = mix(texture(baked, texel), vec4(tint.rgb, 1.0), tint.a);
        }
        """;

    private const string PoolSource = """
        in vec2 offset;
        in vec4 tint;
        out vec4 color;

        void main()
        {
            float share = min(dot(offset, offset), 1.0);
            color = tint * (1.0 - share) * (1.0 - share) / (1.0 + 3.0 * share);
        }
        """;

    /// <summary>For a scene without static geometry.</summary>
    private static readonly Lightmap EvenLight = new(new FloorGrid(default, 1, 1, 1), [115, 115, 120, 255]);

    private readonly Shader copy = new(gl, VertexSource, CopySource);
    private readonly Shader pool = new(gl, VertexSource, PoolSource);
    private readonly VertexStream<Corner> quads = new(gl, 2, 2, 4);
    private readonly Atmosphere plainAtmosphere = new();
    private readonly List<(Vector2 Min, Vector2 Max)> stale = [];
    private Lightmap? lightmap;
    private Vector4 tint;
    private bool isTintedUnevenly;
    private Texture baked = new(gl, 1, 1);
    private RenderTarget target = new(gl, 1, 1);
    private StaticGeometry? scenery;

    public Texture Texture => scenery is null ? baked : target.Texture;
    public Atmosphere Atmosphere => scenery?.Atmosphere ?? plainAtmosphere;

    /// <summary>The share of the baked light that the scene's tint leaves.</summary>
    public float Untinted => 1 - (scenery?.TintAmount ?? 0);

    /// <summary>The corner of the floor that the texture covers, and one over its size.</summary>
    public Vector4 Area { get; private set; }

    /// <summary>How much darker the light is in the corners of the picture.</summary>
    public float Vignette { get; private set; }

    public void Update(StaticGeometry? geometry, List<Light> lights, Camera camera)
    {
        scenery = geometry;
        var current = scenery?.Scenery.Lightmap ?? EvenLight;
        if (current != lightmap)
            Load(current);

        var seen = scenery is null ? null : FloorInView(camera);
        Vignette = seen is null ? 0 : FullVignette;
        if (scenery is null)
            return;

        var whole = (current.Grid.Origin, current.Grid.Origin + current.Grid.Size);
        FollowTint(new Vector4(scenery.TintColor.Rgb / Lightmap.Range, scenery.TintAmount), seen ?? whole, whole);
        if (stale.Count == 0 && lights.Count == 0)
            return;

        target.Surface.Bind(gl);
        RestoreStale();
        AddPools(lights);
    }

    public void Dispose()
    {
        copy.Dispose();
        pool.Dispose();
        quads.Dispose();
        baked.Dispose();
        target.Dispose();
    }

    /// <summary>A changing tint is laid on the part in view only, and on the rest once it has settled.</summary>
    private void FollowTint(Vector4 wanted, (Vector2, Vector2) seen, (Vector2, Vector2) whole)
    {
        var isChanging = wanted != tint;
        if (isChanging || isTintedUnevenly)
            stale.Add(isChanging ? seen : whole);

        tint = wanted;
        isTintedUnevenly = isChanging;
    }

    private void RestoreStale()
    {
        gl.Disable(EnableCap.Blend);
        baked.Bind();
        copy.Use();
        copy.Set("area", Area);
        foreach (var (min, max) in stale)
            AddQuad(min, max, tint);

        quads.Flush();
        stale.Clear();
    }

    private void AddPools(List<Light> lights)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        pool.Use();
        pool.Set("area", Area);
        foreach (var light in lights)
        {
            var middle = new Vector2(light.Node.Position.X, light.Node.Position.Z);
            var reach = new Vector2(light.Range * light.Node.Scale.X);

            // Laid over the baked light, not added: it keeps its hue however bright, and lifts the shadows it falls on.
            var strength = MathF.Min(1, light.CurrentIntensity * PoolStrength);
            AddQuad(middle - reach, middle + reach, new Vector4(light.Color.Rgb * light.Tint.Rgb, 1) * strength);
            stale.Add((middle - reach, middle + reach));
        }

        quads.Flush();
    }

    private void Load(Lightmap next)
    {
        lightmap = next;
        tint = default;
        stale.Clear();
        var grid = next.Grid;
        baked.Dispose();
        target.Dispose();
        baked = new Texture(gl, grid.Width, grid.Height, next.Pixels);
        target = new RenderTarget(gl, grid.Width, grid.Height);
        target.Texture.Write(0, 0, grid.Width, grid.Height, next.Pixels);
        Area = new Vector4(grid.Origin, 1 / grid.Size.X, 1 / grid.Size.Y);
    }

    /// <summary>Null when the camera sees the horizon.</summary>
    private static (Vector2 Min, Vector2 Max)? FloorInView(Camera camera)
    {
        var seen = Extent.Around(camera.Node.Position, 0);
        for (var corner = 0; corner < 4; corner++)
        {
            if (camera.ScreenRay(new Vector2(corner % 2, corner / 2) * camera.World.View.ScreenSize).AtHeight(0) is not { } point)
                return null;
            seen = seen.Including(point);
        }

        seen = seen.Grown(ViewMargin);
        return (new Vector2(seen.Min.X, seen.Min.Z), new Vector2(seen.Max.X, seen.Max.Z));
    }

    private void AddQuad(Vector2 min, Vector2 max, Vector4 paint) => quads.AddQuad(
        new Corner(min, new Vector2(-1, -1), paint), new Corner(new Vector2(min.X, max.Y), new Vector2(-1, 1), paint),
        new Corner(max, new Vector2(1, 1), paint), new Corner(new Vector2(max.X, min.Y), new Vector2(1, -1), paint));

    private readonly record struct Corner(Vector2 Place, Vector2 Spot, Vector4 Paint);
}
