/*
 * Draws meshes by three routes: scenery in batches, movers posed on the CPU into one shared
 * stream, and single meshes placed by shader values. Begin comes first in a picture, since it
 * gives the shaders the view and light that later draws rely on; BeginUnlit is enough for
 * DrawUnlit alone. Movers go through PoseMovers, SendMovers and DrawMovers in that order. Each
 * route picks a plain or textured shader through Choose and adds to the triangle count.
 */
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws meshes, lit or unlit, section by section.</summary>
public sealed class MeshPass(GL gl, SpriteTextures textures) : IDisposable
{
    /// <summary>Light that whatever moves has wherever it stands, so that a robot can be read in a dark corner.</summary>
    private static readonly Vector3 Fill = new(0.46f, 0.46f, 0.47f);

    /// <summary>
    /// The flare of a mesh whose glow is 1; a glow of 0.5 gives 0.35. Posed movers and DrawLit both
    /// scale by it, so a mesh looks equally bright by either route.
    /// </summary>
    private const float FullFlare = 0.7f;

    private readonly Shader[] scenery = PlainAndTextured(gl, MeshShaders.SceneryVertex, MeshShaders.SceneryFragment);
    private readonly Shader[] lit = PlainAndTextured(gl, MeshShaders.LitVertex, MeshShaders.LitFragment);
    private readonly Shader[] unlit = PlainAndTextured(gl, MeshShaders.UnlitVertex, MeshShaders.UnlitFragment);
    /// <summary>
    /// Shares its fragment shader with the lit pair, but DrawMovers sets no matrix or tint for it,
    /// because PoseStream receives each look along with its section.
    /// </summary>
    private readonly Shader[] posed = PlainAndTextured(gl, MeshShaders.Posed(MeshShaders.LitVertex), MeshShaders.LitFragment);
    private readonly PoseStream poses = new(gl);

    /// <summary>Where each texture's run of <see cref="poses"/> lies, as posed and as last sent to the GPU.</summary>
    private List<(string? Texture, int Start, int Count)> posedRuns = [], sentRuns = [];

    /// <summary>Solids go texture by texture, since a software rasteriser copies its whole state at each change of one.</summary>
    private readonly Dictionary<string, List<(Mesh Mesh, int Section, MeshLook Look)>> queues = [];

    /// <summary>The triangles sent to the GPU since the picture began.</summary>
    public int TrianglesDrawn { get; private set; }

    public void Begin(in Viewpoint view, LightBuffer light, in GuardBand band)
    {
        TrianglesDrawn = 0;
        // Unit 1 matches the "lights" value that Light sets, so the two must change together.
        light.Texture.Bind(1);
        var setting = light.Setting;
        foreach (var shader in scenery)
            Light(shader, view, band, setting);

        foreach (var shader in lit)
            LightWithFill(shader, view, band, setting);
        foreach (var shader in posed)
            LightWithFill(shader, view, band, setting);

        BeginUnlit(view, band);
    }

    public void BeginUnlit(in Viewpoint view, in GuardBand band)
    {
        foreach (var shader in unlit)
            Aim(shader, view, band);
    }

    public void DrawScenery(SceneryBatch batch, List<Mesh> seen)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        // The batch must be told which meshes are seen before its layers are drawn.
        batch.See(seen);
        for (var layer = 0; layer < batch.Textures.Count; layer++)
        {
            Choose(scenery, batch.Textures[layer]);
            TrianglesDrawn += batch.Draw(layer);
        }
    }

    /// <summary>Places the movers in the world, without touching the GPU, for <see cref="SendMovers"/>.</summary>
    public void PoseMovers(List<MeshVisual> movers)
    {
        foreach (var mover in movers)
        {
            if (mover.Mesh is { } mesh)
                Queue(mesh, MeshLook.Of(mover));
        }

        poses.Clear();
        posedRuns.Clear();
        foreach (var (_, queue) in queues)
        {
            // Taken before the queue's sections are added, so that the difference afterwards is
            // the length of this texture's run.
            var start = poses.IndexCount;
            foreach (var (mesh, section, look) in queue)
                poses.Add(mesh.Sections[section], look, look.Glow * FullFlare);

            // Queues outlive the picture, so one may be empty now and gets no run. The name comes
            // from the first section and not from the key, where a missing texture has become an
            // empty string.
            if (queue is [var (firstMesh, firstSection, _), ..])
                posedRuns.Add((firstMesh.Sections[firstSection].Texture, start, poses.IndexCount - start));
            // The list stays in the dictionary for the next call to refill, without allocating it
            // again.
            queue.Clear();
        }
    }

    /// <summary>Sends what <see cref="PoseMovers"/> placed to the GPU, to be drawn while the movers are posed again.</summary>
    public void SendMovers()
    {
        // The runs are swapped together with the upload, so DrawMovers reads ranges that match
        // what the GPU holds while PoseMovers refills the other list. Call this once for each
        // PoseMovers: a second swap would bring back the older runs.
        poses.Upload();
        (sentRuns, posedRuns) = (posedRuns, sentRuns);
    }

    /// <summary>Draws what <see cref="SendMovers"/> sent, one call for each texture.</summary>
    public void DrawMovers()
    {
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (var (texture, start, count) in sentRuns)
        {
            Choose(posed, texture);
            poses.Draw(start, count);
            TrianglesDrawn += count / 3;
        }
    }

    public void DrawLit(GpuMesh mesh, in MeshLook look)
    {
        // A mirroring matrix, such as a scale of -1 along one axis, has a negative determinant and
        // reverses the winding of every triangle, so the front face is reversed with it.
        gl.FrontFace(look.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        for (var section = 0; section < mesh.SectionCount; section++)
        {
            Pose(Choose(lit, mesh.TextureOf(section)), look).Set("flare", look.Glow * FullFlare);
            Draw(mesh, section);
        }
    }

    public void DrawUnlit(GpuMesh mesh, in MeshLook look, MeshStyle style)
    {
        for (var section = 0; section < mesh.SectionCount; section++)
        {
            var shader = Pose(Choose(unlit, mesh.TextureOf(section)), look);
            // Additive gives hides 0 and silhouette 0, Field gives 0 and 1, and any other style
            // gives 1 and 0. Both are set for each section, because the shader keeps its values
            // from the mesh before.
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
            // A dictionary key can't be null, so untextured sections queue under an empty string.
            var texture = mesh.Sections[section].Texture ?? "";
            if (!queues.TryGetValue(texture, out var queue))
                queues[texture] = queue = [];

            queue.Add((mesh, section, look));
        }
    }

    /// <summary>
    /// Falls back to the plain shader when there is no name or no texture is found for it. The
    /// shader is in use on return, so callers can set its values and draw straight away.
    /// </summary>
    private Shader Choose(Shader[] pair, string? name)
    {
        var texture = name is null ? null : textures.Tiling(name);
        texture?.Bind();
        var shader = pair[texture is null ? 0 : 1];
        shader.Use();
        return shader;
    }

    private void Draw(GpuMesh mesh, int section)
    {
        TrianglesDrawn += mesh.TrianglesOf(section);
        mesh.DrawSection(section);
    }

    private static Shader Pose(Shader shader, in MeshLook look)
    {
        shader.Set("model", look.Matrix);
        shader.Set("tint", new Vector4(look.Tint.Rgb, look.Tint.A));
        shader.Set("uvOffset", look.TextureOffset);
        return shader;
    }

    private static void Light(Shader shader, in Viewpoint view, in GuardBand band, in LightSetting light)
    {
        Aim(shader, view, band);
        shader.Set("narrowing", band.Narrowing);
        shader.Set("lights", 1);
        shader.Set("lightArea", light.Area);
        shader.Set("key", light.Key);
        shader.Set("vignette", light.Vignette);
    }

    private static void LightWithFill(Shader shader, in Viewpoint view, in GuardBand band, in LightSetting light)
    {
        Light(shader, view, band, light);
        // Rim and fill both scale with the setting's untinted share, so at 0 a mover is left with
        // the lightmap and key light alone.
        shader.Set("rim", light.Rim * light.Untinted);
        shader.Set("fill", Fill * light.Untinted);
    }

    private static void Aim(Shader shader, in Viewpoint view, in GuardBand band)
    {
        // The shader is made current before its values are set; Light relies on this too, by
        // calling Aim first.
        shader.Use();
        shader.Set("viewProjection", band.Narrow(view.ViewProjection));
        shader.Set("eye", view.Position);
    }

    /// <summary>
    /// The order matters: Choose takes index 0 for plain and 1 for textured.
    /// </summary>
    private static Shader[] PlainAndTextured(GL gl, string vertex, string fragment) =>
        [new(gl, vertex, fragment), new(gl, vertex, MeshShaders.Textured(fragment))];
}
