using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Cinderframe.Desktop;

/// <summary>
/// The lightmap as it is now: a copy of the baked one with the scene's tint and the live lights on top. Only what has changed is
/// redrawn, and every surface then gets all its light from one fetch. It is painted on the CPU: a software rasteriser would
/// have to finish drawing it before the picture could begin. For the same reason there are two textures, written by turns: a
/// software rasteriser has the writer of a texture wait until the last picture that reads it is filled in.
/// </summary>
public sealed class LightBuffer(GL gl) : IDisposable
{
    private const float ViewMargin = 4;
    private const float PoolStrength = 0.62f;
    private const float FullVignette = 0.4f;

    /// <summary>For a scene without static geometry.</summary>
    private static readonly Lightmap EvenLight = new(new FloorGrid(default, 1, 1, 1), [115, 115, 120, 255]);

    private readonly Atmosphere plainAtmosphere = new();
    private readonly List<Rectangle> restored = [];
    private readonly List<Rectangle> pools = [];

    /// <summary>What the last upload changed, which the other texture has still to be given.</summary>
    private List<Rectangle> lastWritten = [];

    private List<Rectangle> written = [];
    private readonly Texture[] textures = [new(gl, 1, 1, EvenLight.Pixels), new(gl, 1, 1, EvenLight.Pixels)];
    private int current;
    private LightCanvas canvas = new(EvenLight);
    private bool isCanvasNew;
    private StaticGeometry? scenery;
    private Vector4 tint;
    private bool isTintedUnevenly;
    private float vignette;

    /// <summary>The texture that the last upload wrote.</summary>
    public Texture Texture => textures[current];

    /// <summary>The atmosphere of the light last painted, which the next picture is to be laid out by.</summary>
    public Atmosphere Atmosphere => scenery?.Atmosphere ?? plainAtmosphere;

    /// <summary>How the texture is to be read, as it was when last written.</summary>
    public LightSetting Setting { get; private set; }

    private FloorGrid Grid => canvas.Baked.Grid;

    /// <summary>Paints the scene's tint and its live lights on the CPU's copy, to be written by <see cref="Upload"/>.</summary>
    public void Paint(StaticGeometry? geometry, List<Light> lights, Camera camera)
    {
        scenery = geometry;
        var baked = scenery?.Scenery.Lightmap ?? EvenLight;
        if (baked != canvas.Baked)
            Load(baked);

        var seen = scenery is null ? null : FloorInView(camera);
        vignette = seen is null ? 0 : FullVignette;
        if (scenery is null)
            return;

        Restore(new Vector4(scenery.TintColor.Rgb / Lightmap.Range, 1) * scenery.TintAmount, seen);
        foreach (var light in lights)
        {
            // Laid over the baked light, not added: it keeps its hue however bright, and lifts the shadows it falls on.
            var paint = new Vector4(light.Color.Rgb * light.Tint.Rgb, 1) * MathF.Min(1, light.CurrentIntensity * PoolStrength);
            pools.Add(canvas.AddPool(light.Node.Position, light.Range * light.Node.Scale.X, paint));
        }
    }

    /// <summary>Writes what <see cref="Paint"/> changed into the texture.</summary>
    public void Upload()
    {
        var grid = Grid;
        Setting = new LightSetting(new(grid.Origin, 1 / grid.Size.X, 1 / grid.Size.Y), Atmosphere.KeyDirection.Normalized,
            Atmosphere.Rim.Rgb, 1 - (scenery?.TintAmount ?? 0), vignette);
        current = 1 - current;
        if (isCanvasNew)
        {
            for (var i = 0; i < textures.Length; i++)
            {
                textures[i].Dispose();
                textures[i] = new Texture(gl, grid.Width, grid.Height, canvas.Pixels);
            }

            isCanvasNew = false;
            restored.Clear();
            written.Clear();
            lastWritten.Clear();
            return;
        }

        // A light that holds still is wiped and laid again on the same area, which is written once.
        (written, lastWritten) = (lastWritten, written);
        written.Clear();
        AddOnce(written, restored);
        AddOnce(written, pools);
        restored.Clear();
        Upload(written, except: null);
        Upload(lastWritten, except: written);
    }

    public void Dispose()
    {
        foreach (var texture in textures)
            texture.Dispose();
    }

    /// <summary>Wipes off the last pools. A changing tint is laid on the part in view, and on the rest once it settles.</summary>
    private void Restore(Vector4 wantedTint, Extent? seen)
    {
        restored.AddRange(pools);
        pools.Clear();

        var isChanging = wantedTint != tint;
        if (isChanging || isTintedUnevenly)
            restored.Add(isChanging && seen is { } floor ? canvas.Under(floor) : canvas.Whole);

        (tint, isTintedUnevenly) = (wantedTint, isChanging);
        foreach (var area in restored)
            canvas.Restore(area, tint);
    }

    private static void AddOnce(List<Rectangle> areas, List<Rectangle> more)
    {
        foreach (var area in more)
        {
            if (!areas.Contains(area))
                areas.Add(area);
        }
    }

    private void Upload(List<Rectangle> areas, List<Rectangle>? except)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, Grid.Width);
        foreach (var area in areas)
        {
            if (except?.Contains(area) == true)
                continue;
            var first = Grid.IndexOf(area.X, area.Y) * sizeof(uint);
            Texture.Write(area.X, area.Y, area.Width, area.Height, canvas.Pixels[first..]);
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void Load(Lightmap next)
    {
        canvas = new LightCanvas(next);
        tint = default;
        pools.Clear();
        restored.Clear();
        isCanvasNew = true;
    }

    /// <summary>Null when the camera sees the horizon.</summary>
    private static Extent? FloorInView(Camera camera)
    {
        var seen = Extent.Around(camera.Node.Position, 0);
        for (var corner = 0; corner < 4; corner++)
        {
            if (camera.ScreenRay(new Vector2(corner % 2, corner / 2) * camera.World.View.ScreenSize).AtHeight(0) is not { } point)
                return null;

            seen = seen.Including(point);
        }

        return seen.Grown(ViewMargin);
    }
}

/// <summary>What the shaders need to read the light texture.</summary>
/// <param name="Area">The corner of the floor that the texture covers, and one over its size.</param>
/// <param name="Untinted">The share of the baked light that the scene's tint leaves.</param>
/// <param name="Vignette">How much darker the light is in the corners of the picture.</param>
public readonly record struct LightSetting(Vector4 Area, Vector3 Key, Vector3 Rim, float Untinted, float Vignette);
