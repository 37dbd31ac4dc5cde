using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// Gathers flat shapes, in pixels from the bottom left, and draws them in as few calls as it can. Gathering touches no GPU, so
/// it can be done on another thread while the shapes gathered and sent before are drawn.
/// </summary>
public sealed class QuadBatch(GL gl) : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float textured;
        uniform vec2 screen;
        out vec2 at;
        flat out vec4 tint;
        flat out float fetches;
        void main()
        {
            at = uv;
            tint = color;
            fetches = textured;
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // A plain shape goes in the same call as the pictures around it: a software rasteriser pays more for a call than for the
    // fetches that it saves.
    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 at;
        flat in vec4 tint;
        flat in float fetches;
        out vec4 color;
        void main() { color = (fetches > 0.0 ? texture(picture, at) : vec4(1.0)) * tint; }
        """;

    private readonly VertexStream<Vertex> stream = new(gl, 2, 2, 4, 1);
    private readonly Shader shader = new(gl, VertexSource, FragmentSource);
    private List<Call> calls = [];
    private List<Call> sentCalls = [];
    private Vector2 screen;
    private Vector2 sentScreen;
    private Texture? texture;
    private bool fetches;
    private Rect clip;
    private int callStart;

    /// <summary>Takes the points of the shapes that follow to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The colour of the shapes that follow, premultiplied.</summary>
    public Vector4 Tint { get; set; }

    public void Begin(Vector2 screen)
    {
        this.screen = screen;
        stream.Clear();
        calls.Clear();
        (texture, clip, callStart) = (null, default, 0);
    }

    public void End() => Cut();

    public void ClipTo(Rect pixels)
    {
        if (pixels == clip)
            return;
        Cut();
        clip = pixels;
    }

    /// <summary>Without a texture the rectangle is filled with the tint.</summary>
    public void AddRect(Texture? picture, Rect box, Rect uv)
    {
        Use(picture);
        stream.AddQuad(
            At(box, uv, Vector2.Zero), At(box, uv, Vector2.UnitX), At(box, uv, Vector2.One), At(box, uv, Vector2.UnitY));
    }

    /// <summary>A triangle cut from a rectangle; its corners are shares of that rectangle.</summary>
    public void AddTriangle(AtlasRegion region, Rect box, Vector2 a, Vector2 b, Vector2 c)
    {
        Use(region.Texture);
        stream.AddTriangle(At(box, region.Uv, a), At(box, region.Uv, b), At(box, region.Uv, c));
    }

    /// <summary>Sends what was gathered to the GPU, for <see cref="Draw"/>.</summary>
    public void Send()
    {
        stream.Upload();
        (sentCalls, calls, sentScreen) = (calls, sentCalls, screen);
        calls.Clear();
    }

    /// <summary>Draws what was last sent over the bound surface.</summary>
    public void Draw()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("screen", sentScreen);
        Rect? scissor = null;
        foreach (var (picture, pixels, first, count) in sentCalls)
        {
            if (pixels != scissor)
            {
                var (corner, size) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Size));
                gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
                scissor = pixels;
            }

            picture?.Bind();
            stream.Draw(first, count);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        stream.Dispose();
        shader.Dispose();
    }

    private Vertex At(Rect box, Rect uv, Vector2 shares) =>
        new(Vector2.Transform(box.At(shares), Transform), uv.At(shares), Tint, fetches ? 1 : 0);

    /// <summary>Only a change from one picture to another starts a new call.</summary>
    private void Use(Texture? picture)
    {
        if (picture is not null && texture is not null && picture != texture)
            Cut();
        texture ??= picture;
        fetches = picture is not null;
    }

    /// <summary>Ends the call that the shapes since the last cut make.</summary>
    private void Cut()
    {
        if (stream.Count > callStart)
            calls.Add(new Call(texture, clip, callStart, stream.Count - callStart));
        (texture, callStart) = (null, stream.Count);
    }

    private readonly record struct Call(Texture? Texture, Rect Clip, int First, int Count);

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Fetches);
}
