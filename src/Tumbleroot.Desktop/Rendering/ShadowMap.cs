namespace Tumbleroot.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 4f;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int texels)
    {
        (this.gl, Texels) = (gl, texels);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)texels, (uint)texels, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        Textures.SetSampling(gl, GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Texels { get; }

    /// <summary>Clears the map and sends all drawing to it.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, and so everything beyond the map is in the sun.
        gl.Viewport(0, 0, (uint)Texels, (uint)Texels);
        gl.Scissor(1, 1, (uint)Texels - 2, (uint)Texels - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
    }

    /// <summary>Hands the finished map to the shaders.</summary>
    public void End()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
