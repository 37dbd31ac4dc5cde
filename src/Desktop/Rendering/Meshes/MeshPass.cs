using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws meshes, lit or unlit, section by section.</summary>
public sealed class MeshPass(GL gl, MeshCache meshes, SpriteTextures textures) : IDisposable
{
    /// <summary>Light that whatever moves has wherever it stands, so that a robot can be read in a dark corner.</summary>
    private static readonly Vector3 Fill = new(0.46f, 0.46f, 0.47f);

    private const float FullFlare = 0.7f;

    private readonly Shader[] scenery = PlainAndTextured(gl, MeshShaders.SceneryVertex, MeshShaders.SceneryFragment);
    private readonly Shader[] lit = PlainAndTextured(gl, MeshShaders.LitVertex, MeshShaders.LitFragment);
    private readonly Shader[] unlit = PlainAndTextured(gl, MeshShaders.UnlitVertex, MeshShaders.UnlitFragment);
    private readonly Shader[] posed = PlainAndTextured(gl, MeshShaders.Posed(MeshShaders.LitVertex), MeshShaders.LitFragment);
    private readonly PoseStream poses = new(gl);

    /// <summary>Where each texture's run of <see cref="poses"/> lies.</summary>
    private readonly List<(MeshSection First, int Start, int Count)> runs = [];

    /// <summary>Solids go texture by texture, since a software rasteriser copies its whole state at each change of one.</summary>
    private readonly Dictionary<string, List<(Mesh Mesh, int Section, MeshLook Look)>> queues = [];

    /// <summary>The triangles sent to the GPU since the picture began.</summary>
    public int TrianglesDrawn { get; private set; }

    public void Begin(in Viewpoint view, LightBuffer light)
    {
        TrianglesDrawn = 0;
        light.Texture.Bind(1);
        foreach (var shader in scenery)
            Light(shader, view, light);

        foreach (var shader in lit)
            LightWithFill(shader, view, light);
        foreach (var shader in posed)
            LightWithFill(shader, view, light);

        BeginUnlit(view);
    }

    public void BeginUnlit(in Viewpoint view)
    {
        foreach (var shader in unlit)
            Aim(shader, view);
    }

    public void DrawScenery(SceneryBatch batch, List<Mesh> seen)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        batch.See(seen);
        for (var layer = 0; layer < batch.Textures.Count; layer++)
        {
            Choose(scenery, batch.Textures[layer]);
            TrianglesDrawn += batch.Draw(layer);
        }
    }

    /// <summary>Places the movers in the world for the next <see cref="DrawMovers"/>, without touching the GPU.</summary>
    public void PoseMovers(List<MeshVisual> movers)
    {
        foreach (var mover in movers)
        {
            if (mover.Mesh is { } mesh)
                Queue(mesh, MeshLook.Of(mover));
        }

        poses.Clear();
        runs.Clear();
        foreach (var (_, queue) in queues)
        {
            var start = poses.IndexCount;
            foreach (var (mesh, section, look) in queue)
                poses.Add(mesh.Sections[section], look, look.Glow * FullFlare);

            if (queue is [var (firstMesh, firstSection, _), ..])
                runs.Add((firstMesh.Sections[firstSection], start, poses.IndexCount - start));
            queue.Clear();
        }
    }

    /// <summary>Draws what <see cref="PoseMovers"/> placed, one call for each texture.</summary>
    public void DrawMovers()
    {
        poses.Upload();
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (var (section, start, count) in runs)
        {
            Choose(posed, section);
            poses.Draw(start, count);
            TrianglesDrawn += count / 3;
        }
    }

    public void DrawLit(Mesh mesh, in MeshLook look)
    {
        for (var section = 0; section < mesh.Sections.Count; section++)
            DrawLit(mesh, section, look);
    }

    public void DrawUnlit(Mesh mesh, in MeshLook look, MeshStyle style)
    {
        for (var section = 0; section < mesh.Sections.Count; section++)
        {
            var shader = Pose(Choose(unlit, mesh.Sections[section]), look);
            shader.Set("hides", style is MeshStyle.Additive or MeshStyle.Field ? 0f : 1f);
            shader.Set("silhouette", style == MeshStyle.Field ? 1f : 0f);
            Draw(mesh, section);
        }
    }

    public void Dispose()
    {
        foreach (var shader in scenery.Concat(lit).Concat(posed).Concat(unlit))
            shader.Dispose();
        poses.Dispose();
    }

    private void Queue(Mesh mesh, in MeshLook look)
    {
        for (var section = 0; section < mesh.Sections.Count; section++)
        {
            var texture = mesh.Sections[section].Texture ?? "";
            if (!queues.TryGetValue(texture, out var queue))
                queues[texture] = queue = [];

            queue.Add((mesh, section, look));
        }
    }

    private void DrawLit(Mesh mesh, int section, in MeshLook look)
    {
        gl.FrontFace(look.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Pose(Choose(lit, mesh.Sections[section]), look).Set("flare", look.Glow * FullFlare);
        Draw(mesh, section);
    }

    private Shader Choose(Shader[] pair, MeshSection section) => Choose(pair, section.Texture);

    private Shader Choose(Shader[] pair, string? name)
    {
        var texture = name is null ? null : textures.Tiling(name);
        texture?.Bind();
        var shader = pair[texture is null ? 0 : 1];
        shader.Use();
        return shader;
    }

    private void Draw(Mesh mesh, int section)
    {
        TrianglesDrawn += mesh.Sections[section].Indices.Count / 3;
        meshes.Bind(mesh).DrawSection(section);
    }

    private static Shader Pose(Shader shader, in MeshLook look)
    {
        shader.Set("model", look.Matrix);
        shader.Set("tint", new Vector4(look.Tint.Rgb, look.Tint.A));
        shader.Set("uvOffset", look.TextureOffset);
        return shader;
    }

    private static void Light(Shader shader, in Viewpoint view, LightBuffer light)
    {
        Aim(shader, view);
        shader.Set("lights", 1);
        shader.Set("lightArea", light.Area);
        shader.Set("key", light.Atmosphere.KeyDirection.Normalized);
        shader.Set("vignette", light.Vignette);
    }

    private static void LightWithFill(Shader shader, in Viewpoint view, LightBuffer light)
    {
        Light(shader, view, light);
        shader.Set("rim", light.Atmosphere.Rim.Rgb * light.Untinted);
        shader.Set("fill", Fill * light.Untinted);
    }

    private static void Aim(Shader shader, in Viewpoint view)
    {
        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
        shader.Set("eye", view.Position);
    }

    private static Shader[] PlainAndTextured(GL gl, string vertex, string fragment) =>
        [new(gl, vertex, fragment), new(gl, vertex, MeshShaders.Textured(fragment))];
}
