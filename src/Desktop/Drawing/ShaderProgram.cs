/*
 * Compiles two sources and links them into one driver program, throwing with the driver's log if
 * either step fails, so that a constructed instance is ready for Use and Location.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>A vertex and a fragment shader, linked. The sources leave out the version line.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The text of a file in the Shaders folder.</summary>
    public static string Source(string fileName)
    {
        // The name must match an embedded resource exactly: for a missing one the stream is null,
        // and StreamReader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Asks the driver: keep the answer.</summary>
    public int Location(string uniform) => gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of any other directive, so it goes before the #define lines
        // that a caller has put in front.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: it lives on while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
