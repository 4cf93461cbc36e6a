/*
 * Holds an off-screen framebuffer whose colour and depth live in renderbuffers of one size and
 * sample count. A caller binds it, draws, and then gets the picture out by copying it to another
 * target or the window, or by reading its bytes. These steps share the device's current
 * framebuffer binding, and each leaves it changed.
 */
using Boltwright.Engine;
using Silk.NET.OpenGL;
using Texture = Boltwright.Engine.Texture;

namespace Boltwright.Desktop;

/// <summary>A picture with a depth buffer to draw into, apart from the window's own.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint framebuffer;
    private readonly uint[] buffers;

    public RenderTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes first.
        Bind();
        buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples),
        ];
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    public void CopyTo(RenderTarget other)
    {
        // Bind sets both the read and the draw side; Blit then turns the read side back to this
        // target, so the order matters.
        other.Bind();
        Blit(new(0, 0, width, height));
    }

    /// <summary>Scales the picture into a rectangle of the window and blacks out the rest.</summary>
    public void CopyToWindow(Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Blit(area);
    }

    /// <summary>Opaque RGBA bytes, top row first.</summary>
    public byte[] Read()
    {
        var stride = width * Texture.BytesPerPixel;
        var pixels = new byte[stride * height];
        Bind();
        // The device counts rows from the bottom: with a height of 3, row 0 reads y = 2 and row 2
        // reads y = 0.
        for (var row = 0; row < height; row++)
            gl.ReadPixels(
                0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan(row * stride));
        for (var alpha = Texture.AlphaByte; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private void Blit(Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // The edges are cut to whole pixels, not the size: X 10.5 and width 100.5 give 10 to 111.
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)(area.X + area.Width), (int)(area.Y + area.Height));
        gl.BlitFramebuffer(
            0, 0, width, height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Both attachments need the same sample count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
