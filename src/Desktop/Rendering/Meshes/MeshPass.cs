using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws meshes, lit or unlit, section by section.</summary>
public sealed class MeshPass(GL gl, MeshCache meshes, SpriteTextures textures) : IDisposable
{
    /// <summary>Light that whatever moves has wherever it stands, so that a robot can be read in a dark corner.</summary>
    private static readonly Vector3 Fill = new(0.46f, 0.46f, 0.47f);

    private readonly Shader[] lit = PlainAndTextured(gl, MeshShaders.LitVertex, MeshShaders.LitFragment);
    private readonly Shader[] unlit = PlainAndTextured(gl, MeshShaders.UnlitVertex, MeshShaders.UnlitFragment);
    private readonly Dictionary<string, List<(Mesh Mesh, int Section, MeshLook Look, bool Moves)>> queues = [];
    private Vector3 rim;
    private Vector3 fill;

    /// <summary>The triangles sent to the GPU since the picture began.</summary>
    public int TrianglesDrawn { get; private set; }

    public void Begin(in Viewpoint view, LightBuffer light)
    {
        TrianglesDrawn = 0;
        rim = light.Atmosphere.Rim.Rgb * light.Untinted;
        fill = Fill * light.Untinted;
        light.Texture.Bind(1);
        foreach (var shader in lit)
        {
            Aim(shader, view);
            shader.Set("lights", 1);
            shader.Set("lightArea", light.Area);
            shader.Set("key", light.Atmosphere.KeyDirection.Normalized);
        }

        BeginUnlit(view);
    }

    public void BeginUnlit(in Viewpoint view)
    {
        foreach (var shader in unlit)
            Aim(shader, view);
    }

    /// <summary>Goes texture by texture, since a software rasteriser copies its whole state at each change of one.</summary>
    public void DrawSolids(List<MeshVisual> movers, List<Mesh> scenery)
    {
        foreach (var mover in movers)
        {
            if (mover.Mesh is { } mesh)
                Queue(mesh, MeshLook.Of(mover), moves: true);
        }

        foreach (var chunk in scenery)
            Queue(chunk, new MeshLook(Matrix4x4.Identity, Color.White), moves: false);

        foreach (var (_, queue) in queues)
        {
            foreach (var (mesh, section, look, moves) in queue)
                DrawLit(mesh, section, look, moves);
            queue.Clear();
        }
    }

    public void DrawLit(Mesh mesh, in MeshLook look)
    {
        for (var section = 0; section < mesh.Sections.Count; section++)
            DrawLit(mesh, section, look, moves: true);
    }

    public void DrawUnlit(Mesh mesh, in MeshLook look, MeshStyle style)
    {
        var copy = meshes.Bind(mesh);
        for (var i = 0; i < mesh.Sections.Count; i++)
        {
            var shader = Prepare(unlit, mesh.Sections[i], look);
            shader.Set("hides", style is MeshStyle.Additive or MeshStyle.Field ? 0f : 1f);
            shader.Set("silhouette", style == MeshStyle.Field ? 1f : 0f);
            copy.DrawSection(i);
        }
    }

    public void Dispose()
    {
        foreach (var shader in lit.Concat(unlit))
            shader.Dispose();
    }

    private void Queue(Mesh mesh, in MeshLook look, bool moves)
    {
        for (var section = 0; section < mesh.Sections.Count; section++)
        {
            var texture = mesh.Sections[section].Texture ?? "";
            if (!queues.TryGetValue(texture, out var queue))
                queues[texture] = queue = [];
            queue.Add((mesh, section, look, moves));
        }
    }

    private void DrawLit(Mesh mesh, int section, in MeshLook look, bool moves)
    {
        const float FullFlare = 0.7f;
        gl.FrontFace(look.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var shader = Prepare(lit, mesh.Sections[section], look);
        shader.Set("moves", moves ? 1f : 0f);
        shader.Set("rim", moves ? rim : Vector3.Zero);
        shader.Set("fill", moves ? fill : Vector3.Zero);
        shader.Set("flare", look.Glow * FullFlare);
        meshes.Bind(mesh).DrawSection(section);
    }

    private Shader Prepare(Shader[] pair, MeshSection section, in MeshLook look)
    {
        var texture = section.Texture is null ? null : textures.Tiling(section.Texture);
        texture?.Bind();
        var shader = pair[texture is null ? 0 : 1];
        shader.Use();
        shader.Set("model", look.Matrix);
        shader.Set("tint", new Vector4(look.Tint.Rgb, look.Tint.A));
        shader.Set("uvOffset", look.TextureOffset);
        TrianglesDrawn += section.Indices.Count / 3;
        return shader;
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
