using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws in one flat colour: the shadows laid on the floor, and the outlines of meshes.</summary>
public sealed class SilhouettePass(GL gl, MeshCache meshes) : IDisposable
{
    private const float ShadowOpacity = 0.36f;
    private const int OutlineCopies = 8;

    /// <summary>As a share of the picture's height.</summary>
    private const float OutlineWidth = 0.0032f;

    private const uint ShadowBit = 1;
    private const uint OutlineBit = 2;

    private readonly Shader shader = new(gl, MeshShaders.SilhouetteVertex, MeshShaders.SilhouetteFragment);
    private readonly VertexStream<Vector3> laid = new(gl, 3);
    private readonly List<(Mesh Mesh, Matrix4x4 World, Color Outline)> recorded = [];
    private readonly List<(GpuMesh Mesh, Matrix4x4 World, Color Outline)> outlines = [];

    /// <summary>Notes where the outlined meshes are now, for <see cref="Send"/>.</summary>
    public void RecordOutlines(List<MeshVisual> outlined)
    {
        recorded.Clear();
        foreach (var visual in outlined)
        {
            if (visual.Mesh is { } mesh)
                recorded.Add((mesh, visual.Node.WorldMatrix, visual.Outline));
        }
    }

    /// <summary>Sends the shadows and the outlined meshes to the GPU, to be drawn while the next are recorded.</summary>
    public void Send(FloorShadows shadows)
    {
        laid.Clear();
        laid.Add(shadows.Triangles);
        laid.Upload();
        outlines.Clear();
        foreach (var (mesh, world, outline) in recorded)
            outlines.Add((meshes.Copy(mesh), world, outline));
    }

    public void DrawShadows(in Viewpoint view, in GuardBand band)
    {
        if (laid.Count == 0)
            return;
        Begin(ShadowBit);
        shader.Set("ink", new Vector4(0, 0, 0, ShadowOpacity));
        shader.Set("transform", band.Narrow(view.ViewProjection));
        laid.Draw(0, laid.Count);
        gl.Disable(EnableCap.StencilTest);
    }

    public void DrawOutlines(in Viewpoint view, float aspect, in GuardBand band)
    {
        if (outlines.Count == 0)
            return;
        Begin(OutlineBit);
        DrawShifted(band.Narrow(view.ViewProjection), opacity: 0);
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            var shift = Matrix4x4.CreateTranslation(new Vector3(cos / aspect, sin, 0) * 2 * OutlineWidth);
            DrawShifted(band.Narrow(view.ViewProjection * shift), opacity: 1);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    public void Dispose()
    {
        laid.Dispose();
        shader.Dispose();
    }

    /// <summary>From here on, each pixel is drawn once at most.</summary>
    private void Begin(uint stencilBit)
    {
        shader.Use();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, (int)stencilBit, stencilBit);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    private void DrawShifted(in Matrix4x4 viewProjection, float opacity)
    {
        foreach (var (mesh, world, outline) in outlines)
        {
            shader.Set("ink", new Vector4(outline.Rgb, 1) * outline.A * opacity);
            shader.Set("transform", world * viewProjection);
            mesh.DrawAll();
        }
    }
}
