/*
 * Lays out a whole sound file in memory, with each size worked out before the bytes it counts. The
 * mark must stay last, because SoundsStep compares it with the file's tail to decide whether to
 * synthesise again.
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>Mono 16-bit PCM, ending in a chunk of our own that players skip.</summary>
internal static class WaveFile
{
    public const int SampleRate = 32000;

    public static byte[] Write(float[] samples, byte[] mark)
    {
        // The 36 is WAVE (4), the fmt chunk (24) and the data header (8).
        const int HeaderAfterSize = 36, ChunkHeader = 8;
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + samples.Length * sizeof(short) + ChunkHeader + mark.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Samples must lie within -1 to 1 to fit a short.
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        writer.Write("rcpe"u8);
        writer.Write(mark.Length);
        writer.Write(mark);
        return file.ToArray();
    }
}
