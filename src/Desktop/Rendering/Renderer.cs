using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinderframe.Desktop;

/// <summary>
/// Makes the whole picture of a world: its insets, its 3D scene at the chosen scale, and its widgets on top. A picture is
/// recorded from the world first, which touches no GPU, then sent, and then drawn from what was sent, which reads nothing of
/// the world. So the world may take its next steps, and the next picture be recorded, on another thread while one is drawn.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int Samples = 4;
    private const int LargestMagnification = 4;
    private const float InsetShareOfHeight = 0.3f;
    private const float SmallestRenderScale = 0.25f;

    private readonly GL gl;
    private readonly World world;
    private readonly bool multisamples;
    private readonly FontLibrary fonts = new();
    private readonly FontShaper shaper;
    private readonly GlyphAtlas glyphs;
    private readonly SceneRenderer scene;
    private readonly WidgetRenderer widgets;
    private readonly Dictionary<string, RenderTarget> insets = [];
    private readonly Func<string, Surface?> insetSurfaces;
    private RenderTarget? scenePicture;

    /// <summary>How the world stood when the picture was recorded; null once it has been sent.</summary>
    private Stand? recorded;

    /// <summary>How the picture last sent is to be drawn.</summary>
    private (float RenderScale, bool HasScene) sent;

    /// <param name="isForStills">Spares no time: multisamples even without a GPU, and waits for every sprite.</param>
    public Renderer(GL gl, World world, bool isForStills = false)
    {
        this.gl = gl;
        this.world = world;
        multisamples = isForStills || !Driver.IsSoftware(gl);
        shaper = new FontShaper(fonts);
        glyphs = new GlyphAtlas(gl, fonts) { Waits = isForStills };
        scene = new SceneRenderer(gl, world.Sprites, glyphs, waitsForSprites: isForStills);
        widgets = new WidgetRenderer(gl, glyphs, name => insets.GetValueOrDefault(name)?.Texture);
        widgets.Sprites.Waits = isForStills;
        insetSurfaces = name => insets.GetValueOrDefault(name)?.Surface;

        world.View.IsWatched = true;
        world.Widgets.Shaper = shaper;
        world.Localisation.FindMissingFont = fonts.MissingFontOf;
    }

    public int TrianglesDrawn => scene.TrianglesDrawn;

    /// <summary>Changes whenever a picture in an atlas that a recorded picture shows may have gone.</summary>
    private int Evictions => glyphs.Evictions + widgets.Sprites.Evictions;

    /// <summary>Records, sends and draws a picture at once. The surface must have depth and stencil, and the view's size.</summary>
    public void Draw(Surface surface)
    {
        Record();
        Send();
        DrawScene(surface);
        DrawWidgets(surface);
    }

    /// <summary>
    /// Reads from the world all that the next picture shows. It touches no GPU, unless the atlases wait for what they lack, as
    /// for stills, which record on the window's thread.
    /// </summary>
    public void Record()
    {
        scene.Record(world.View.Main);
        foreach (var camera in world.View.Cameras)
        {
            if (camera.TextureName is { } name)
                scene.RecordInset(camera, name);
        }

        widgets.Gather(world.Widgets);
        recorded = new Stand(world.Clock.Frame, Evictions, world.View.ScreenSize,
            Math.Clamp(world.View.RenderScale, SmallestRenderScale, 1), world.View.Main is not null);
    }

    /// <summary>
    /// Writes the textures that the picture last recorded asked for, and sends it to the GPU. It is recorded again first if that
    /// has not been done since the last was sent or since the world last stepped, if the screen has changed size, or if a
    /// texture that it shows has gone. The world must not step meanwhile.
    /// </summary>
    public void Send()
    {
        glyphs.BeginFrame();
        widgets.BeginFrame();
        var isSpoilt = scene.Refresh();
        foreach (var camera in world.View.Cameras)
        {
            if (camera.TextureName is not { } name)
                continue;
            var (side, kept) = ((int)(world.View.ScreenSize.Y * InsetShareOfHeight) + 1, insets.GetValueOrDefault(name));
            insets[name] = Resized(kept, side, side, hasDepth: false, samples: 0);
            isSpoilt |= insets[name] != kept;
        }

        try
        {
            if (isSpoilt || recorded is not { } stand || stand.Step != world.Clock.Frame || stand.Evictions != Evictions
                || stand.ScreenSize != world.View.ScreenSize)
                Record();
        }
        finally
        {
            // What is recorded from here on asks for its new glyphs in the next picture.
            glyphs.EndFrame();
        }

        scene.Send();
        widgets.Send();
        sent = (recorded!.Value.RenderScale, recorded.Value.HasScene);
        recorded = null;
    }

    /// <summary>The insets and 3D scene last sent, which the widgets then go over. It reads nothing of the world.</summary>
    public void DrawScene(Surface surface)
    {
        if (!sent.HasScene || (sent.RenderScale == 1 && !multisamples))
        {
            scene.Draw(surface, insetSurfaces);
            return;
        }

        var width = (int)MathF.Ceiling(surface.Width * sent.RenderScale);
        var height = (int)MathF.Ceiling(surface.Height * sent.RenderScale);
        scenePicture = Resized(scenePicture, width, height, hasDepth: true, multisamples ? Samples : 0);
        scene.Draw(scenePicture.Surface, insetSurfaces);
        scenePicture.CopyTo(surface);
    }

    /// <summary>The widgets last sent. It reads nothing of the world.</summary>
    public void DrawWidgets(Surface surface)
    {
        surface.Bind(gl);
        widgets.Draw();
    }

    /// <summary>Draws the world off the screen, at a multiple of the screen's size.</summary>
    public SKBitmap TakeStill(int magnification = 1)
    {
        var screenSize = world.View.ScreenSize;
        var size = world.View.ScreenSize = screenSize * Math.Clamp(magnification, 1, LargestMagnification);
        using var target = new RenderTarget(gl, (int)size.X, (int)size.Y, hasDepth: true);
        var glyphsWaited = glyphs.Waits;
        // Larger letters than the window's would otherwise be left out of the only picture they are in.
        glyphs.Waits = true;
        Draw(target.Surface);
        glyphs.Waits = glyphsWaited;
        world.View.ScreenSize = screenSize;
        return Screenshots.Read(target);
    }

    public void Dispose()
    {
        foreach (var inset in insets.Values)
            inset.Dispose();
        scenePicture?.Dispose();
        widgets.Dispose();
        scene.Dispose();
        glyphs.Dispose();
        shaper.Dispose();
        fonts.Dispose();
    }

    private RenderTarget Resized(RenderTarget? target, int width, int height, bool hasDepth, int samples)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return new RenderTarget(gl, width, height, hasDepth, samples);
    }

    private readonly record struct Stand(int Step, int Evictions, Vector2 ScreenSize, float RenderScale, bool HasScene);
}
