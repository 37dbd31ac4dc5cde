using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Gathers see-through triangles for as long as they share a texture.</summary>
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
    private uint texture;

    public void Begin(in Viewpoint view)
    {
        glow.Use();
        glow.Set("viewProjection", view.ViewProjection);
        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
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

    public void Flush()
    {
        if (texture == 0)
            return;
        (texture == Glow ? glow : shader).Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture == Glow ? 0 : texture);
        triangles.Flush();
        texture = 0;
    }

    public void Dispose()
    {
        glow.Dispose();
        shader.Dispose();
        triangles.Dispose();
        shapes.Dispose();
    }
}
