/*
 * Writes a 44-byte header and then the samples in one pass, which works because the sizes in the
 * header follow from the sample count alone.
 */
namespace Tumbleroot.Playtest.Galleries;

/// <summary>Writes mono sound to 16-bit WAV files.</summary>
internal static class Wav
{
    private const short BytesPerSample = 2;
    private const int HeaderAfterSize = 36;
    private const int FormatSize = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    public static void Save(float[] samples, int sampleRate, string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        var size = samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 100 samples make 200 bytes of data and 236 here.
        file.Write(HeaderAfterSize + size);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(sampleRate);
        file.Write(sampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(size);
        // A sample beyond 1 would not fit the cast, so it is clamped first: 1 becomes 32767 and -1
        // becomes -32767.
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
