/*
 * Keeps a framebuffer whose storage follows the screen's size, to be drawn into and then copied
 * elsewhere or read back as a bitmap. Begin comes first: it binds the framebuffer and records the
 * size that CopyOut and Read go by. Both of those rebind only the reading side, so drawing goes on
 * to wherever it went before.
 */
namespace Tumbleroot.Desktop.Rendering;

/// <summary>Pixels off the screen to draw into; with several samples to a pixel, it also has depth and a stencil.</summary>
internal sealed class Surface(GL gl, uint samples)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenRenderbuffer();
    private readonly uint? depths = samples > 0 ? gl.GenRenderbuffer() : null;
    private int width;
    private int height;

    /// <summary>Takes the screen's size and sends all drawing here.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        // Storage is made anew only when the size differs; the fields start at zero, so the first
        // real size always allocates.
        if ((width, height) == (Screen.Width, Screen.Height))
            return;

        (width, height) = (Screen.Width, Screen.Height);
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (depths is { } buffer)
            Attach(buffer, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the pixels to wherever drawing goes now.</summary>
    public void CopyOut()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Needs a surface with zero samples, since OpenGL does not read pixels straight from a
    /// multisampled framebuffer.
    /// </summary>
    public Bitmap Read()
    {
        var (pixels, stride) = (new byte[width * height * 4], width * 4);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        for (var row = 0; row < height; row++)
        {
            var target = pixels.AsSpan(row * stride, stride);
            // OpenGL counts rows from the bottom, the bitmap here from the top: at a height of
            // 720, row 0 reads y 719.
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }

        return new Bitmap(width, height, pixels);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment role)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
