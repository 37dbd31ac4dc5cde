using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinderframe.Desktop;

/// <summary>Makes the whole picture of a world: its insets, its 3D scene at the chosen scale, and its widgets on top.</summary>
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
    private RenderTarget? scenePicture;
    private int targetsMade;

    /// <summary>What <see cref="TextureChanges"/> was when the widgets were laid out ahead; null once they are drawn.</summary>
    private int? widgetsGatheredAt;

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

        world.View.IsWatched = true;
        world.Widgets.Shaper = shaper;
        world.Localisation.FindMissingFont = fonts.MissingFontOf;
    }

    public int TrianglesDrawn => scene.TrianglesDrawn;

    /// <summary>Changes whenever a texture that laid-out widgets show may have gone.</summary>
    private int TextureChanges => glyphs.Evictions + widgets.Sprites.Evictions + targetsMade;

    /// <summary>The surface must have depth and stencil, and be of the view's screen size.</summary>
    public void Draw(Surface surface)
    {
        DrawScene(surface);
        DrawWidgets(surface);
    }

    /// <summary>Readies on the CPU what the next picture needs, while the rasteriser may still be busy with the last.</summary>
    public void PrepareAhead()
    {
        scene.Gather(world.View.Main);
        widgets.Gather(world.Widgets);
        widgetsGatheredAt = TextureChanges;
    }

    /// <summary>The insets and the 3D scene, which the widgets then go over. It begins the picture.</summary>
    public void DrawScene(Surface surface)
    {
        glyphs.BeginFrame();
        widgets.BeginFrame();
        scene.Prepare(world.View.Main);
        foreach (var camera in world.View.Cameras)
        {
            if (camera.TextureName is not { } name)
                continue;
            var side = (int)(surface.Height * InsetShareOfHeight) + 1;
            insets[name] = Resized(insets.GetValueOrDefault(name), side, side, hasDepth: false, samples: 0);
            scene.DrawInset(camera, insets[name].Surface);
        }

        DrawMain(surface);
    }

    public void DrawWidgets(Surface surface)
    {
        surface.Bind(gl);
        if (widgetsGatheredAt != TextureChanges)
            widgets.Gather(world.Widgets);
        widgetsGatheredAt = null;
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

    private void DrawMain(Surface surface)
    {
        var scale = Math.Clamp(world.View.RenderScale, SmallestRenderScale, 1);
        if (world.View.Main is null || (scale == 1 && !multisamples))
        {
            scene.Draw(world.View.Main, surface);
            return;
        }

        var (width, height) = ((int)MathF.Ceiling(surface.Width * scale), (int)MathF.Ceiling(surface.Height * scale));
        scenePicture = Resized(scenePicture, width, height, hasDepth: true, multisamples ? Samples : 0);
        scene.Draw(world.View.Main, scenePicture.Surface);
        scenePicture.CopyTo(surface);
    }

    private RenderTarget Resized(RenderTarget? target, int width, int height, bool hasDepth, int samples)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        targetsMade++;
        target?.Dispose();
        return new RenderTarget(gl, width, height, hasDepth, samples);
    }
}
