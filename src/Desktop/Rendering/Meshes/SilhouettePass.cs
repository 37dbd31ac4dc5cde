using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws meshes in one flat colour: as their shadows on the floor, and as outlines.</summary>
public sealed class SilhouettePass(GL gl, MeshCache meshes) : IDisposable
{
    private const float ShadowHeight = 0.045f;
    private const float ShadowOpacity = 0.36f;
    private const int OutlineCopies = 8;

    /// <summary>As a share of the picture's height.</summary>
    private const float OutlineWidth = 0.0032f;

    private const uint ShadowBit = 1;
    private const uint OutlineBit = 2;

    private readonly Shader shader = new(gl, MeshShaders.SilhouetteVertex, MeshShaders.SilhouetteFragment);

    /// <summary>Flattening a few large triangles costs a fraction of what a shadow map would.</summary>
    public void DrawShadows(List<MeshVisual> casters, in Viewpoint view, Vector3 toLight)
    {
        var slant = -toLight / toLight.Y;
        var flatten = Matrix4x4.Identity with { M21 = slant.X, M22 = 0, M23 = slant.Z, M42 = ShadowHeight };
        var onFloor = flatten * view.ViewProjection;
        Begin(ShadowBit);
        shader.Set("ink", new Vector4(0, 0, 0, ShadowOpacity));

        // The faces turned away from the light have no bevels, so leaving out small triangles opens no cracks.
        gl.FrontFace(FrontFaceDirection.Ccw);
        foreach (var caster in casters)
        {
            if (caster is not { CastsShadow: true, Mesh: { } mesh } || caster.Bounds.Center.Y < ShadowHeight)
                continue;
            shader.Set("transform", caster.Node.WorldMatrix * onFloor);
            meshes.Bind(mesh).DrawCasters();
        }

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

    public void Dispose() => shader.Dispose();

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
