using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// Records see-through triangles, in runs that share a texture, and the meshes drawn among them, to be played back later from
/// one upload. Everything that it needs of the world is read while recording, or copied while sending with the world at rest,
/// so the world may step on while it is drawn, and the next picture be recorded meanwhile.
/// </summary>
public sealed class EffectBatch(GL gl) : IDisposable
{
    // The nudge in depth lets what lies on the floor win against the floor.
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in float burn;
        uniform mat4 viewProjection;
        out vec2 texel;
        out vec4 ink;
        out float heat;

        void main()
        {
            texel = uv;
            ink = paint;
            heat = burn;
            gl_Position = viewProjection * vec4(position, 1.0);
            gl_Position.z -= 0.00006 * gl_Position.w;
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 texel;
        in vec4 ink;
        in float heat;
        out vec4 color;

        void main()
        {
            vec4 spot = texture(picture, texel);
            float dense = spot.a * spot.a;
            color = spot * ink;
            color.rgb += heat * dense * dense;
        }
        """;

    // The glow shape, worked out: halos cover much of a picture, and this costs a software rasteriser far less than a fetch.
    private const string GlowSource = """
        in vec2 texel;
        in vec4 ink;
        out vec4 color;

        void main()
        {
            vec2 offset = texel * 2.0 - 1.0;
            float share = min(dot(offset, offset), 1.0);
            color = ink * ((1.0 - share) * (1.0 - share) / (1.0 + 3.0 * share));
        }
        """;

    /// <summary>Stands in for a texture's handle while the glow shader is in use.</summary>
    private const uint Glow = uint.MaxValue;

    private readonly Shader glow = new(gl, VertexSource, GlowSource);
    private readonly Shader shader = new(gl, VertexSource, FragmentSource);
    private readonly VertexStream<EffectVertex> triangles = new(gl, 3, 2, 4, 1);
    private readonly Texture shapes = ShapeAtlas.Create(gl);
    private List<EffectStep> steps = [];
    private List<EffectStep> sent = [];
    private uint texture;
    private int runStart;

    /// <summary>Where the next step will be recorded, to mark the start or end of a layer.</summary>
    public int Mark => steps.Count;

    /// <summary>Forgets the last picture's recording.</summary>
    public void Clear()
    {
        (texture, runStart) = (0, 0);
        triangles.Clear();
        steps.Clear();
    }

    /// <summary>What follows is seen from this point.</summary>
    public void Begin(in Viewpoint view)
    {
        Flush();
        steps.Add(new EffectStep(EffectStepKind.Aim) { ViewProjection = view.ViewProjection });
    }

    /// <summary>A mesh drawn between the triangles before it and those after.</summary>
    public void AddMesh(Mesh mesh, in MeshLook look, MeshStyle style)
    {
        Flush();
        steps.Add(new EffectStep(EffectStepKind.Mesh) { Source = mesh, Look = look, Style = style });
    }

    public void Use(uint textureHandle)
    {
        if (textureHandle == texture)
            return;
        Flush();
        texture = textureHandle;
    }

    /// <summary>Returns the shape's region of the texture.</summary>
    public Vector4 Use(ParticleShape shape)
    {
        Use(shapes.Handle);
        return ShapeAtlas.RegionOf(shape);
    }

    /// <summary>As <see cref="ParticleShape.Glow"/> without heat, but cheaper for a long run of quads.</summary>
    public Vector4 UseGlow()
    {
        Use(Glow);
        return new Vector4(0, 0, 1, 1);
    }

    public void AddTriangle(in EffectVertex a, in EffectVertex b, in EffectVertex c) => triangles.AddTriangle(a, b, c);

    public void AddQuad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d) =>
        triangles.AddQuad(a, b, c, d);

    /// <summary><paramref name="right"/> and <paramref name="up"/> reach from the middle to the edges.</summary>
    public void AddQuad(Vector3 middle, Vector3 right, Vector3 up, Vector4 region, Ink ink) => triangles.AddQuad(
        new EffectVertex(middle - right + up, new Vector2(region.X, region.Y), ink),
        new EffectVertex(middle + right + up, new Vector2(region.X + region.Z, region.Y), ink),
        new EffectVertex(middle + right - up, new Vector2(region.X + region.Z, region.Y + region.W), ink),
        new EffectVertex(middle - right - up, new Vector2(region.X, region.Y + region.W), ink));

    /// <summary>Ends the run of triangles that share a texture.</summary>
    public void Flush()
    {
        if (texture != 0 && triangles.Count > runStart)
            steps.Add(new EffectStep(EffectStepKind.Triangles)
            {
                Texture = texture,
                First = runStart,
                Count = triangles.Count - runStart,
            });
        (texture, runStart) = (0, triangles.Count);
    }

    /// <summary>Sends the recording to the GPU, meshes and all, for <see cref="Play"/>. The next may be recorded meanwhile.</summary>
    public void Send(MeshCache meshes)
    {
        Flush();
        triangles.Upload();
        (sent, steps) = (steps, sent);
        for (var i = 0; i < sent.Count; i++)
        {
            if (sent[i].Source is { } mesh)
                sent[i] = sent[i] with { Copy = meshes.Copy(mesh) };
        }

        Clear();
    }

    /// <summary>Draws the steps sent from one mark to another; the meshes among them are drawn by the caller.</summary>
    public void Play(int from, int to, in GuardBand band, Action<EffectStep> drawMesh)
    {
        for (var i = from; i < to; i++)
        {
            var step = sent[i];
            switch (step.Kind)
            {
                case EffectStepKind.Aim:
                    var viewProjection = band.Narrow(step.ViewProjection);
                    glow.Use();
                    glow.Set("viewProjection", viewProjection);
                    shader.Use();
                    shader.Set("viewProjection", viewProjection);
                    break;
                case EffectStepKind.Mesh:
                    drawMesh(step);
                    break;
                default:
                    (step.Texture == Glow ? glow : shader).Use();
                    gl.ActiveTexture(TextureUnit.Texture0);
                    gl.BindTexture(TextureTarget.Texture2D, step.Texture == Glow ? 0 : step.Texture);
                    triangles.Draw(step.First, step.Count);
                    break;
            }
        }
    }

    public void Dispose()
    {
        glow.Dispose();
        shader.Dispose();
        triangles.Dispose();
        shapes.Dispose();
    }
}
