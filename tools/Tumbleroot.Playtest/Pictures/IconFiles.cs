using System.Buffers.Binary;
using SkiaSharp;

namespace Tumbleroot.Playtest.Pictures;

/// <summary>Writes the game's icon in the forms that each desktop takes: one PNG per size, gathered in a file of its kind.</summary>
public static class IconFiles
{
    /// <summary>The sizes a Windows icon holds, up to the largest that its directory can name.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The sizes a macOS icon holds, each under the four letters that name it.</summary>
    public static readonly (string Kind, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public const int LinuxSize = 256;

    /// <summary>Writes the three files that the program's project takes its icons from.</summary>
    public static Outcome Make(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Tumbleroot.ico"), Windows());
        File.WriteAllBytes(Path.Combine(folder, "Tumbleroot.icns"), Mac());
        File.WriteAllBytes(Path.Combine(folder, "tumbleroot.png"), PngOf(LinuxSize));
        return new Outcome(true, [], new { folder = Path.GetFullPath(folder) });
    }

    /// <summary>A directory of little-endian entries, then the pictures; 256 is written as 0.</summary>
    public static byte[] Windows()
    {
        var pictures = WindowsSizes.Select(PngOf).ToArray();
        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pictures.Length);
        file.Write(header);

        var offset = 6 + 16 * pictures.Length;
        Span<byte> entry = stackalloc byte[16];
        for (var i = 0; i < pictures.Length; i++)
        {
            entry.Clear();
            entry[0] = entry[1] = (byte)(WindowsSizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += pictures[i].Length;
        }

        foreach (var picture in pictures)
            file.Write(picture);
        return file.ToArray();
    }

    /// <summary>Chunks of a big-endian length after four letters, the first chunk being the whole file.</summary>
    public static byte[] Mac()
    {
        var chunks = MacSizes.Select(size => (size.Kind, Picture: PngOf(size.Size))).ToArray();
        using var file = new MemoryStream();
        WriteChunkHead(file, "icns", 8 + chunks.Sum(chunk => 8 + chunk.Picture.Length));
        foreach (var (kind, picture) in chunks)
        {
            WriteChunkHead(file, kind, 8 + picture.Length);
            file.Write(picture);
        }

        return file.ToArray();
    }

    public static byte[] PngOf(int size)
    {
        using var image = Png.ToImage(GameIcon.Paint(size));
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        return data.ToArray();
    }

    private static void WriteChunkHead(Stream file, string kind, int length)
    {
        Span<byte> head = stackalloc byte[8];
        for (var i = 0; i < 4; i++)
            head[i] = (byte)kind[i];
        BinaryPrimitives.WriteInt32BigEndian(head[4..], length);
        file.Write(head);
    }
}
