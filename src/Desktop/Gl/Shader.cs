/*
 * Compiles and links a vertex and a fragment shader, then sets uniforms by name. Call Use before
 * Set, because OpenGL writes a uniform to the program in use, not to the one whose location was
 * looked up. A failed compile or link throws from the constructor with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>A linked GLSL 3.30 program. Its sources leave out the version line.</summary>
public sealed class Shader : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Passed untransposed: the rows of a Matrix4x4 become GLSL's columns, so matrix * vector in a
    /// shader equals vector * matrix here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        // A name the program lacks is remembered as -1, which OpenGL silently ignores when set.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // The version has to come before any other statement, so it is put in front here.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(handle, stage);
        // Only marks the stage for deletion while it is attached; it goes when the program is
        // deleted.
        gl.DeleteShader(stage);
    }
}
