/*
 * Supplies the unit of time that Bench divides its frame times by. The shaders, textures and
 * vertex array are made once, on the window's GL context, so Draw costs only the drawing itself.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Tools;

/// <summary>The yardstick: a frame that only clears, and draws one textured quad over the whole window.</summary>
sealed class BareFrame(Window window)
{
    /// <summary>
    /// Builds the corners from the vertex number alone: number 2 gives vUv (0, 1) and position (-1,
    /// 1).
    /// </summary>
    const string VertexSource = """
        out vec2 vUv;
        void main()
        {
            vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentSource = """
        uniform sampler2D uTexture;
        in vec2 vUv;
        out vec4 oColor;
        void main() { oColor = texture(uTexture, vUv); }
        """;

    readonly ShaderProgram program = new(window.Gl, VertexSource, FragmentSource);
    readonly TextureStore textures = new(window.Gl, window.IsSoftware);
    /// <summary>
    /// Holds no attributes, but a core profile refuses to draw without a bound vertex array.
    /// </summary>
    readonly uint noVertices = window.Gl.GenVertexArray();

    public void Draw()
    {
        var gl = window.Gl;
        gl.Disable(EnableCap.Blend);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        program.Use();
        textures.Bind(Surfaces.Brick.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
