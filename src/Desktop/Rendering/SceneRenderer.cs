using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// Draws the 3D world: light, then solids, their shadows, and all that is seen through. A picture is recorded from the world,
/// then sent to the GPU, and then drawn from what was sent, so that while it is drawn the world may take its next steps and
/// the next picture be recorded on another thread.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GL gl;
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
    private readonly Action<EffectStep> drawMesh;
    private readonly (int Width, int Height) largestViewport;
    private StaticGeometry? lastScenery;
    private Scenery? batched;
    private SceneryBatch? ground;
    private SceneryBatch? props;

    /// <summary>The picture being recorded, and the one last sent, which is the one drawn.</summary>
    private Picture recording = new(), sent = new();

    public SceneRenderer(GL gl, SpriteCatalogue catalogue, GlyphAtlas glyphs, bool waitsForSprites)
    {
        this.gl = gl;
        meshes = new MeshCache(gl);
        textures = new SpriteTextures(gl, catalogue, waitsForSprites);
        light = new LightBuffer(gl);
        meshPass = new MeshPass(gl, textures);
        silhouettes = new SilhouettePass(gl, meshes);
        batch = new EffectBatch(gl);
        particles = new ParticlePainter(batch);
        ribbons = new RibbonPainter(batch);
        sprites = new SpritePainter(batch, textures);
        texts = new TextPainter(batch, glyphs);
        drawMesh = DrawSeeThrough;
        largestViewport = GuardBand.Largest(gl);
    }

    /// <summary>The triangles of the meshes in the last picture.</summary>
    public int TrianglesDrawn => meshPass.TrianglesDrawn;

    /// <summary>
    /// Reads from the world what the camera sees: the light painted, the movers placed and their shadows laid out, and every
    /// effect recorded. <see cref="RecordInset"/> may follow. It touches no GPU, so it may run on any thread that the world may.
    /// </summary>
    public void Record(Camera? camera)
    {
        var picture = recording;
        batch.Clear();
        picture.Insets.Clear();
        var scenery = World.Current.Find<StaticGeometry>();
        picture.IsReady = camera is not null && !(camera.World.View.IsCovered && scenery is { IsBuilt: false });
        if (camera is null || !picture.IsReady)
            return;

        var view = picture.View = new Viewpoint(camera);
        (picture.Scenery, picture.Background, picture.Aspect) = (scenery?.Scenery, camera.Background, camera.Aspect);
        var list = picture.List;
        list.Gather(camera, view.Frustum, picture.Scenery);
        light.Paint(scenery, list.Lights, camera);
        meshPass.PoseMovers(list.Solids);
        if (scenery is null)
            shadows.Clear();
        else
            shadows.Lay(list.Solids, light.Atmosphere.KeyDirection, view, camera.World.View.ScreenSize.Y);

        var start = batch.Mark;
        batch.Begin(view);
        RecordSeeThrough(list.Effects, view);
        RecordHalos(list, view);
        picture.Effects = (start, batch.Mark);
        silhouettes.RecordOutlines(list.Outlined);
        start = batch.Mark;
        RecordSeeThrough(list.OnTop, view);
        picture.OnTop = (start, batch.Mark);
    }

    /// <summary>Records an inset camera's layers, unlit and in their order, to be drawn into the inset of that name.</summary>
    public void RecordInset(Camera camera, string name)
    {
        var insetView = new Viewpoint(camera);
        insetList.Gather(camera, insetView.Frustum, scenery: null);
        var start = batch.Mark;
        batch.Begin(insetView);
        RecordSeeThrough(insetList.OnTop, insetView, isLit: false);
        recording.Insets.Add(new InsetRecording(name, camera.Background, insetView, start, batch.Mark));
    }

    /// <summary>
    /// Brings what the GPU keeps up to the world's scene, before the picture last recorded is sent. The world must not step
    /// meanwhile.
    /// </summary>
    /// <returns>Whether a texture was let go of that the picture may show, which must then be recorded again.</returns>
    public bool Refresh()
    {
        var scenery = World.Current.Find<StaticGeometry>();
        var isSpoilt = false;
        if (scenery != lastScenery)
        {
            lastScenery = scenery;
            meshes.Clear();
            isSpoilt = scenery is not null && textures.Prepare(scenery.Textures);
        }

        textures.Adopt();
        return isSpoilt;
    }

    /// <summary>
    /// Sends the picture last recorded to the GPU, to be drawn by <see cref="Draw"/> while the next is recorded. The world must
    /// not step meanwhile: the meshes are copied as they are now.
    /// </summary>
    public void Send()
    {
        (recording, sent) = (sent, recording);
        meshes.NextPicture();
        // A picture that isn't ready shows none of these, and those last recorded may belong to a scene that has gone.
        if (sent.IsReady)
        {
            light.Upload();
            Batch(sent.Scenery);
            meshPass.SendMovers();
            silhouettes.Send(shadows);
        }

        batch.Send(meshes);
    }

    /// <summary>
    /// Draws the insets that were sent, and the picture on a surface that has depth and stencil. It reads nothing of the world.
    /// Leaves the surface bound with its own viewport, blending on, premultiplied, and all tests off.
    /// </summary>
    /// <param name="insets">The surface of the inset of each name, if it has one.</param>
    public void Draw(Surface surface, Func<string, Surface?> insets)
    {
        var picture = sent;
        foreach (var inset in picture.Insets)
        {
            if (insets(inset.Name) is not { } insetSurface)
                continue;
            var insetBand = Begin(insetSurface, inset.Background);
            meshPass.BeginUnlit(inset.View, insetBand);
            batch.Play(inset.Start, inset.End, insetBand, drawMesh);
        }

        if (!picture.IsReady)
        {
            Clear(surface, Color.Black);
            return;
        }

        var band = Begin(surface, picture.Background);
        meshPass.Begin(picture.View, light, band);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        DrawSolids(picture.List);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        silhouettes.DrawShadows(picture.View, band);

        // Few triangles but many blended, stencilled pixels: flushed now, they are filled in while the effects are given.
        gl.Flush();
        batch.Play(picture.Effects.Start, picture.Effects.End, band, drawMesh);

        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        silhouettes.DrawOutlines(picture.View, picture.Aspect, band);
        batch.Play(picture.OnTop.Start, picture.OnTop.End, band, drawMesh);
        surface.Bind(gl);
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

    /// <summary>Clears the surface and widens its viewport.</summary>
    private GuardBand Begin(Surface surface, Color background)
    {
        Clear(surface, background);
        var band = new GuardBand(surface, largestViewport);
        band.Apply(gl);
        return band;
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
    /// the triangles. The ground has few triangles and most of the pixels, so it goes first and is flushed at once, to be filled
    /// in on the other cores while this one gives the rest. Each flush costs those cores a pass over every tile of the window,
    /// so the props and the movers wait for the next one, after the shadows.
    /// </summary>
    private void DrawSolids(DrawList list)
    {
        if (ground is not null)
            meshPass.DrawScenery(ground, list.Ground);
        gl.Flush();
        if (props is not null)
            meshPass.DrawScenery(props, list.Props);
        meshPass.DrawMovers();
    }

    private void RecordHalos(DrawList list, in Viewpoint view)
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

    private void RecordSeeThrough(List<Visual> visuals, in Viewpoint view, bool isLit = true)
    {
        foreach (var visual in visuals)
        {
            switch (visual)
            {
                case MeshVisual { Mesh: { } mesh } shown:
                    var style = shown.Style == MeshStyle.Lit && !isLit ? MeshStyle.Flat : shown.Style;
                    batch.AddMesh(mesh, MeshLook.Of(shown), style);
                    break;
                case ParticleEmitter { Mesh: { } mesh } emitter:
                    RecordGhosts(emitter, mesh);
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

    private void DrawSeeThrough(EffectStep step)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        if (step.Style is MeshStyle.Lit or MeshStyle.Field)
            gl.Enable(EnableCap.CullFace);
        if (step.Style == MeshStyle.Lit)
            meshPass.DrawLit(step.Copy!, step.Look);
        else
            meshPass.DrawUnlit(step.Copy!, step.Look, step.Style);
        gl.Disable(EnableCap.CullFace);
    }

    private void RecordGhosts(ParticleEmitter emitter, Mesh mesh)
    {
        for (var i = 0; i < emitter.Particles.Count; i++)
        {
            var pose = emitter.PoseOf(emitter.Particles[i]);
            var matrix = Matrix4x4.CreateScale(pose.Size) * Matrix4x4.CreateFromQuaternion(emitter.Particles[i].Rotation)
                * Matrix4x4.CreateTranslation(pose.Position);
            batch.AddMesh(mesh, new MeshLook(matrix, pose.Color), MeshStyle.Field);
        }
    }

    private readonly record struct InsetRecording(string Name, Color Background, Viewpoint View, int Start, int End);

    /// <summary>What a recording holds for the drawing, beside what the batches keep.</summary>
    private sealed class Picture
    {
        public DrawList List { get; } = new();
        public List<InsetRecording> Insets { get; } = [];
        public bool IsReady { get; set; }
        public Scenery? Scenery { get; set; }
        public Viewpoint View { get; set; }
        public Color Background { get; set; }
        public float Aspect { get; set; }

        /// <summary>Where the layers lie among the batch's steps.</summary>
        public (int Start, int End) Effects { get; set; }

        public (int Start, int End) OnTop { get; set; }
    }
}
