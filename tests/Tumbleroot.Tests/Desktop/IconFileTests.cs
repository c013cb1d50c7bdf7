using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Tests.Desktop;

/// <summary>The icon files beside the program hold the game's own icon, at the sizes each desktop looks for.</summary>
public sealed class IconFileTests
{
    // Anti-aliasing and the trip through PNG's unmultiplied colours may each move a channel by a step or two.
    private const int Leeway = 3;

    public static TheoryData<string, bool> Files => new()
    {
        { "Tumbleroot.ico", false }, { "Tumbleroot.ico", true },
        { "Tumbleroot.icns", false }, { "Tumbleroot.icns", true },
        { "tumbleroot.png", false }, { "tumbleroot.png", true },
    };

    /// <summary>Both the files that ship and the files painted now, so that neither the painting nor the writing drifts.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Each_picture_is_the_game_icon_at_its_stated_size(string name, bool isPaintedNow)
    {
        var bytes = isPaintedNow ? PaintedNow(name) : File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Icon", name));
        var pictures = Path.GetExtension(name) switch
        {
            ".ico" => WindowsPictures(bytes),
            ".icns" => MacPictures(bytes),
            _ => [(256, bytes)],
        };

        int[] wanted = Path.GetExtension(name) switch
        {
            ".ico" => [16, 32, 48, 256],
            ".icns" => [16, 32, 128, 256, 512, 1024],
            _ => [256],
        };
        Assert.Superset(wanted.ToHashSet(), pictures.Select(picture => picture.Size).ToHashSet());
        foreach (var (size, png) in pictures)
            AssertIsTheIcon(size, png);
    }

    private static byte[] PaintedNow(string name) => Path.GetExtension(name) switch
    {
        ".ico" => IconFiles.Windows(),
        ".icns" => IconFiles.Mac(),
        _ => IconFiles.PngOf(IconFiles.LinuxSize),
    };

    /// <summary>A six-byte header with the count, then sixteen bytes a picture: width (0 for 256), height, and where its bytes lie.</summary>
    private static List<(int Size, byte[] Png)> WindowsPictures(byte[] file)
    {
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var pictures = new List<(int, byte[])>();
        for (var i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)); i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            var size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(entry[0], entry[1]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            pictures.Add((size, file[offset..(offset + length)]));
        }

        return pictures;
    }

    /// <summary>"icns" and the whole length, then chunks of four letters, a length that counts their head, and a picture.</summary>
    private static List<(int Size, byte[] Png)> MacPictures(byte[] file)
    {
        var sizeOfKind = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["icp6"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
        };
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var pictures = new List<(int, byte[])>();
        for (var at = 8; at < file.Length;)
        {
            var kind = Encoding.ASCII.GetString(file, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            pictures.Add((sizeOfKind[kind], file[(at + 8)..(at + length)]));
            at += length;
        }

        return pictures;
    }

    private static void AssertIsTheIcon(int size, byte[] png)
    {
        using var decoded = SKBitmap.Decode(png, new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.NotNull(decoded);
        Assert.Equal((size, size), (decoded.Width, decoded.Height));
        var expected = GameIcon.Paint(size).Pixels;
        var actual = decoded.Bytes;
        var worst = Enumerable.Range(0, expected.Length).Max(i => Math.Abs(expected[i] - actual[i]));
        Assert.True(worst <= Leeway, $"At {size} px a channel differs by {worst} from the painting");
    }
}
