/*
 * Pairs a colour texture with a depth buffer in one framebuffer. Resize allocates both and
 * attaches them, so it must come before the first Bind or CopyFrom. Bind directs drawing here, and
 * CopyFrom blits areas from another target.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Zestory.Desktop;

/// <summary>Colour and depth to draw into, off the screen.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    public GpuTexture Colors { get; } = new(gl);

    public Size Size { get; private set; }

    public void Resize(Size size)
    {
        // Contents survive a call with the same size; any other size leaves them undefined.
        if (Size == size)
            return;
        Size = size;
        Colors.Resize(size.Width, size.Height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height);
        // Attachments go to the bound framebuffer, so this must precede them.
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colors.Handle, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // The viewport belongs to the context, not to the framebuffer, so it has to follow each
        // switch.
        gl.Viewport(Size);
    }

    /// <summary>Takes colour and depth, in some areas, from a target of the same size.</summary>
    public void CopyFrom(RenderTarget source, params ReadOnlySpan<Rectangle> areas)
    {
        // This leaves the source bound for reading and does not touch the viewport, so call Bind
        // before drawing.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source._framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
        foreach (Rectangle area in areas)
        {
            // Blitting depth requires nearest filtering and equal depth formats.
            gl.BlitFramebuffer(
                area.X, area.Y, area.Right, area.Bottom, area.X, area.Y, area.Right, area.Bottom,
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
    }
}
