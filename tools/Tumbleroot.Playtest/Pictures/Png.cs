/*
 * Turns a bitmap into a Skia image and encodes that image's pixels to a file, replacing one
 * already there.
 */
using SkiaSharp;

namespace Tumbleroot.Playtest.Pictures;

/// <summary>Writes pictures to PNG files.</summary>
public static class Png
{
    public static void Save(Bitmap bitmap, string path)
    {
        using var image = ToImage(bitmap);
        Save(image, path);
    }

    public static void Save(SKImage image, string path)
    {
        // GetFullPath gives a bare file name its folder, where GetDirectoryName alone would yield
        // an empty string.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        // One filter and light compression favour speed over size.
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, data.AsSpan());
    }

    public static SKImage ToImage(Bitmap bitmap) =>
        SKImage.FromPixelCopy(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul), bitmap.Pixels);
}
