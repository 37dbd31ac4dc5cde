/*
 * Draws a fixed grid through the game's own window and GL context, for the game's frames to be
 * compared with. The constructor uploads the mesh and a noise texture once, and Show then sets its
 * state, draws and swaps. Corners and Indices must agree on the grid's numbering, and Corner on
 * the layout that the vertex shader reads. Dispose frees the GL objects made here and leaves the
 * window to its owner.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cinderframe.Workbench;

/// <summary>
/// The yardstick of the machine: 20,000 lit, textured triangles that cover the window once, in one draw call. It is as cheap as
/// such a frame can be: vertices are shared, lit one by one, and already on the GPU, and a fragment costs one fetch.
/// </summary>
public sealed class ReferenceFrame : IDisposable
{
    /// <summary>
    /// Cells along each side: 100 × 100 cells of two triangles make the 20,000.
    /// </summary>
    private const int Cells = 100;
    private const int TextureSide = 256;

    /// <summary>
    /// Positions are already in clip space, so no matrix is needed. They run from -1 to 1 and uv
    /// from -2 to 2, which lays the texture four times across the window and needs it to repeat.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        out vec2 uv;
        out float light;
        void main()
        {
            uv = position.xy * 2.0;
            light = 0.3 + 0.7 * max(dot(normal, normalize(vec3(0.3, 0.5, 1.0))), 0.0);
            gl_Position = vec4(position, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 uv;
        in float light;
        out vec4 color;
        void main() { color = vec4(texture(picture, uv).rgb * light, 1.0); }
        """;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly Desktop.Shader shader;
    private readonly Desktop.Texture texture;
    private readonly uint array;
    private readonly uint[] buffers = new uint[2];

    public ReferenceFrame(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        shader = new Desktop.Shader(gl, VertexSource, FragmentSource);
        var pixels = new byte[TextureSide * TextureSide * 4];
        // The fixed seed gives the same noise in each run, so the texture's content doesn't vary
        // between measurements.
        new Random(1).NextBytes(pixels);
        texture = new Desktop.Texture(gl, TextureSide, TextureSide, pixels, repeats: true);
        texture.MakeMipmaps();

        array = gl.GenVertexArray();
        // The vertex array has to be bound first, because it records the index buffer bound below
        // and the attributes that Describe sets. Show can then bind the array alone.
        gl.BindVertexArray(array);
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(Corners()), BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(Indices()), BufferUsageARB.StaticDraw);
        VertexLayout.Describe<Corner>(gl, [3, 3]);
    }

    /// <summary>How long the last swap took, in milliseconds.</summary>
    public double LastPresent { get; private set; }

    public unsafe void Show()
    {
        // The context is shared with the game, so Show sets the target, blending, depth test,
        // shader and texture itself and doesn't count on what the last frame left.
        window.Surface.Bind(gl);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        shader.Use();
        texture.Bind();
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, Cells * Cells * 6, DrawElementsType.UnsignedInt, null);
        gl.Disable(EnableCap.DepthTest);
        // The clock starts after the draw call has been issued, so LastPresent holds the swap and
        // whatever the driver waits for in it, but not the submission.
        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        LastPresent = Stopwatch.GetElapsedTime(drawn).TotalMilliseconds;
    }

    public void Dispose()
    {
        gl.DeleteBuffers(buffers);
        gl.DeleteVertexArray(array);
        texture.Dispose();
        shader.Dispose();
    }

    /// <summary>
    /// Gives 101 × 101 corners, row by row. Columns 0, 50 and 100 land at x = -1, 0 and 1. The
    /// sines tilt the normals in waves, so that the light differs from corner to corner, while the
    /// 2 keeps them facing the viewer.
    /// </summary>
    private static List<Corner> Corners() =>
    [
        .. from row in Enumerable.Range(0, Cells + 1)
           from column in Enumerable.Range(0, Cells + 1)
           let place = new Vector2(column, row) * 2 / Cells - Vector2.One
           select new Corner(new Vector3(place, 0), new Vector3(Vector2.Sin(place * 9), 2).Normalized),
    ];

    /// <summary>
    /// A row holds 101 corners, so the first cell's triangles are 0, 1, 101 and 1, 102, 101. The
    /// cell above it starts at 101.
    /// </summary>
    private static List<int> Indices() =>
    [
        .. from row in Enumerable.Range(0, Cells)
           from column in Enumerable.Range(0, Cells)
           from corner in (int[])[0, 1, Cells + 1, 1, Cells + 2, Cells + 1]
           select row * (Cells + 1) + column + corner,
    ];

    /// <summary>
    /// The order of the fields is the order in the buffer: three floats for location 0, then three
    /// for location 1.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal);
}
