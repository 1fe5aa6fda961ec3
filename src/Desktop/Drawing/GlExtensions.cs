/*
 * Lets a bool decide whether a GL capability is enabled or disabled.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
