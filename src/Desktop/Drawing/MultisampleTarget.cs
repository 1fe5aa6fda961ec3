/*
 * Lets a frame be drawn with four samples to a pixel and then resolved into the window. Drawing
 * goes between Begin, which binds the off-screen frame, and End, which copies its colour over and
 * binds the window again.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>A picture with several samples to a pixel, for smooth edges.</summary>
sealed class MultisampleTarget(GL gl)
{
    const uint Samples = 4;

    readonly uint frame = gl.GenFramebuffer(), color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        if (size == (width, height))
            return;
        // Attach reads size, so it is set first.
        size = (width, height);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Blends the samples into the window's own picture, and goes back to drawing there.</summary>
    public void End()
    {
        // Only the draw side moves to the window; the read side must still be the frame bound by
        // Begin.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Source and target rectangles match, as a blit from several samples requires.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
