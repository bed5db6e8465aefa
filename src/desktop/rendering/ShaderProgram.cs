/*
 * Compiles two shaders and links them into a program, all in the constructor, where a failure
 * throws with the driver's log. Afterwards callers look up uniforms with Locate, and must call Use
 * before Set, which writes to the program in use.
 */
using Silk.NET.OpenGL;

namespace Zestory.Desktop;

/// <summary>A linked pair of shaders. Like every GL object here, it ends with its context.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(_handle));
    }

    /// <summary>
    /// Gives -1 for a name that the linked program does not use; GL ignores writes to that
    /// location.
    /// </summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// The matrix's rows are read as columns, which turns its row-vector convention into the
    /// shader's matrix * vector.
    /// </summary>
    public unsafe void Set(int uniform, Matrix4x4 value) => _gl.UniformMatrix4(uniform, 1, transpose: false, (float*)&value);

    private static StartupException Refusal(string reason) => new($"The graphics driver refused a shader: {reason.Trim()}");

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        // The version line must come first, so the sources leave it out.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
