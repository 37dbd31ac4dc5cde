using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws the 3D world: light, then solids, their shadows, and all that is seen through.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly MeshCache meshes;
    private readonly SpriteTextures textures;
    private readonly LightBuffer light;
    private readonly MeshPass meshPass;
    private readonly SilhouettePass silhouettes;
    private readonly FloorShadows shadows = new();
    private readonly EffectBatch batch;
    private readonly ParticlePainter particles;
    private readonly RibbonPainter ribbons;
    private readonly SpritePainter sprites;
    private readonly TextPainter texts;
    private readonly DrawList insetList = new();
    private StaticGeometry? lastScenery;
    private Camera? preparedFor;
    private bool isPrepared;
    private bool isGathered;
    private bool isReady;
    private Viewpoint view;
    private Scenery? batched;
    private SceneryBatch? ground;
    private SceneryBatch? props;

    public SceneRenderer(GL gl, SpriteCatalogue catalogue, GlyphAtlas glyphs, bool waitsForSprites)
    {
        this.gl = gl;
        meshes = new MeshCache(gl);
        textures = new SpriteTextures(gl, catalogue, waitsForSprites);
        light = new LightBuffer(gl);
        meshPass = new MeshPass(gl, meshes, textures);
        silhouettes = new SilhouettePass(gl, meshes);
        batch = new EffectBatch(gl);
        particles = new ParticlePainter(batch);
        ribbons = new RibbonPainter(batch);
        sprites = new SpritePainter(batch, textures);
        texts = new TextPainter(batch, glyphs);
    }

    /// <summary>The triangles of the meshes in the last picture.</summary>
    public int TrianglesDrawn => meshPass.TrianglesDrawn;

    /// <summary>
    /// Readies the next <see cref="Draw"/>: gathers what the camera sees, unless <see cref="Gather"/> has, and writes its lights.
    /// Done before the insets are drawn, the lights are written while the rasteriser is idle: a software rasteriser has a
    /// texture's writer wait for whatever it is still filling in.
    /// </summary>
    public void Prepare(Camera? camera)
    {
        meshes.NextPicture();
        var scenery = World.Current.Find<StaticGeometry>();
        if (scenery != lastScenery)
        {
            lastScenery = scenery;
            meshes.Clear();
            if (scenery is not null)
                textures.Prepare(scenery.Textures);
        }

        if (!isGathered || camera != preparedFor)
            Gather(camera);
        (isGathered, isPrepared) = (false, true);
        if (camera is null || !isReady)
            return;
        light.Upload();
        Batch(scenery?.Scenery);
    }

    /// <summary>
    /// The part of <see cref="Prepare"/> that is the CPU's alone: what is in view, the light painted, the movers placed and their
    /// shadows laid out. Done while the rasteriser still fills in the last picture, it is off the next one's path.
    /// </summary>
    public void Gather(Camera? camera)
    {
        var scenery = World.Current.Find<StaticGeometry>();
        (preparedFor, isGathered) = (camera, true);
        isReady = camera is not null && !(camera.World.View.IsCovered && scenery is { IsBuilt: false });
        if (camera is null || !isReady)
            return;

        view = new Viewpoint(camera);
        list.Gather(camera, view.Frustum, scenery?.Scenery);
        light.Paint(scenery, list.Lights, camera);
        meshPass.PoseMovers(list.Solids);
        if (scenery is null)
            shadows.Clear();
        else
            shadows.Lay(list.Solids, light.Atmosphere.KeyDirection, view, camera.World.View.ScreenSize.Y);
    }

    /// <summary>Fills a surface that has depth and stencil. Leaves blending on, premultiplied, and all tests off.</summary>
    public void Draw(Camera? camera, Surface surface)
    {
        if (!isPrepared || camera != preparedFor)
            Prepare(camera);
        isPrepared = false;
        if (camera is null || !isReady)
        {
            Clear(surface, Color.Black);
            return;
        }

        Clear(surface, camera.Background);
        meshPass.Begin(view, light);
        batch.Begin(view);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        DrawSolids();

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        silhouettes.DrawShadows(shadows, view);

        // Few triangles but many blended, stencilled pixels: flushed now, they are filled in while the effects are given.
        gl.Flush();
        DrawSeeThrough(list.Effects, view);
        DrawHalos(view);
        gl.Flush();

        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        silhouettes.DrawOutlines(list.Outlined, view, camera.Aspect);
        DrawSeeThrough(list.OnTop, view);
    }

    /// <summary>Draws an inset camera's layers, unlit and in their order.</summary>
    public void DrawInset(Camera camera, Surface surface)
    {
        Clear(surface, camera.Background);
        var insetView = new Viewpoint(camera);
        insetList.Gather(camera, insetView.Frustum, scenery: null);
        meshPass.BeginUnlit(insetView);
        batch.Begin(insetView);
        DrawSeeThrough(insetList.OnTop, insetView, isLit: false);
    }

    public void Dispose()
    {
        ground?.Dispose();
        props?.Dispose();
        meshes.Dispose();
        textures.Dispose();
        light.Dispose();
        meshPass.Dispose();
        silhouettes.Dispose();
        batch.Dispose();
    }

    /// <summary>Puts the scenery's chunks in buffers of their own when it is new.</summary>
    private void Batch(Scenery? scenery)
    {
        if (ReferenceEquals(scenery, batched))
            return;
        batched = scenery;
        ground?.Dispose();
        props?.Dispose();
        ground = scenery is null ? null : new SceneryBatch(gl, scenery.Ground);
        props = scenery is null ? null : new SceneryBatch(gl, scenery.Props);
    }

    private void Clear(Surface surface, Color background)
    {
        surface.Bind(gl);
        var color = background.Rgb * background.A;
        gl.ClearColor(color.X, color.Y, color.Z, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// A software rasteriser starts on what it has been given only when it is flushed, and this thread is the one that transforms
    /// the triangles. So each layer is flushed as soon as it has been given, to be filled in on the other cores while this one
    /// prepares the next. The ground has few triangles and most of the pixels, so it goes first.
    /// </summary>
    private void DrawSolids()
    {
        if (ground is not null)
            meshPass.DrawScenery(ground, list.Ground);
        gl.Flush();
        if (props is not null)
            meshPass.DrawScenery(props, list.Props);
        gl.Flush();
        meshPass.DrawMovers();
        gl.Flush();
    }

    private void DrawHalos(in Viewpoint view)
    {
        foreach (var chunk in list.Props)
        {
            foreach (var halo in chunk.Halos)
                particles.Paint(halo, Color.White, view);
        }

        foreach (var solid in list.Solids)
        {
            if (solid.Mesh is not { } mesh)
                continue;
            foreach (var halo in mesh.Halos)
                particles.Paint(halo.Transformed(solid.Node.WorldMatrix), solid.Tint, view);
        }

        batch.Flush();
    }

    private void DrawSeeThrough(List<Visual> visuals, in Viewpoint view, bool isLit = true)
    {
        foreach (var visual in visuals)
        {
            switch (visual)
            {
                case MeshVisual { Mesh: { } mesh } shown:
                    var style = shown.Style == MeshStyle.Lit && !isLit ? MeshStyle.Flat : shown.Style;
                    DrawSeeThrough(mesh, MeshLook.Of(shown), style);
                    break;
                case ParticleEmitter { Mesh: { } mesh } emitter:
                    DrawGhosts(emitter, mesh);
                    break;
                case ParticleEmitter emitter:
                    particles.Paint(emitter, view);
                    break;
                case BlobShadow shadow:
                    particles.Paint(shadow);
                    break;
                case RibbonVisual ribbon:
                    ribbons.Paint(ribbon, view);
                    break;
                case SpriteVisual sprite:
                    sprites.Paint(sprite, view);
                    break;
                case TextVisual text:
                    texts.Paint(text, view);
                    break;
            }
        }

        batch.Flush();
    }

    private void DrawSeeThrough(Mesh mesh, in MeshLook look, MeshStyle style)
    {
        batch.Flush();
        gl.FrontFace(FrontFaceDirection.CW);
        if (style is MeshStyle.Lit or MeshStyle.Field)
            gl.Enable(EnableCap.CullFace);
        if (style == MeshStyle.Lit)
            meshPass.DrawLit(mesh, look);
        else
            meshPass.DrawUnlit(mesh, look, style);
        gl.Disable(EnableCap.CullFace);
    }

    private void DrawGhosts(ParticleEmitter emitter, Mesh mesh)
    {
        for (var i = 0; i < emitter.Particles.Count; i++)
        {
            var pose = emitter.PoseOf(emitter.Particles[i]);
            var matrix = Matrix4x4.CreateScale(pose.Size) * Matrix4x4.CreateFromQuaternion(emitter.Particles[i].Rotation)
                * Matrix4x4.CreateTranslation(pose.Position);
            DrawSeeThrough(mesh, new MeshLook(matrix, pose.Color), MeshStyle.Field);
        }
    }
}
