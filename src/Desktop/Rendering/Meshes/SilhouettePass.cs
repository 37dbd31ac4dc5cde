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

    public void DrawShadows(FloorShadows shadows, in Viewpoint view)
    {
        if (shadows.Triangles.IsEmpty)
            return;
        Begin(ShadowBit);
        shader.Set("ink", new Vector4(0, 0, 0, ShadowOpacity));
        shader.Set("transform", view.ViewProjection);
        laid.Add(shadows.Triangles);
        laid.Flush();
        gl.Disable(EnableCap.StencilTest);
    }

    public void DrawOutlines(List<MeshVisual> outlined, in Viewpoint view, float aspect)
    {
        if (outlined.Count == 0)
            return;
        Begin(OutlineBit);
        DrawShifted(outlined, view.ViewProjection, opacity: 0);
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            var shift = Matrix4x4.CreateTranslation(new Vector3(cos / aspect, sin, 0) * 2 * OutlineWidth);
            DrawShifted(outlined, view.ViewProjection * shift, opacity: 1);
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

    private void DrawShifted(List<MeshVisual> outlined, in Matrix4x4 viewProjection, float opacity)
    {
        foreach (var visual in outlined)
        {
            if (visual.Mesh is not { } mesh)
                continue;
            shader.Set("ink", new Vector4(visual.Outline.Rgb, 1) * visual.Outline.A * opacity);
            shader.Set("transform", visual.Node.WorldMatrix * viewProjection);
            meshes.Bind(mesh).DrawAll();
        }
    }
}
