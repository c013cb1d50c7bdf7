namespace Tumbleroot.Desktop.Rendering;

/// <summary>Settings that all textures share.</summary>
internal static class Textures
{
    /// <summary>Makes the bound texture smooth and keeps it from repeating.</summary>
    public static void SetSampling(GL gl, GLEnum minification)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minification);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
