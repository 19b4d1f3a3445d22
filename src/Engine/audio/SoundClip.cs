/*
 * Finds a clip's file and works out its length from the chunk headers, without reading samples.
 * Find gives null for a missing file and also when MeasureSeconds gets no length.
 */
namespace Rubblefoot.Engine;

/// <summary>The packaged file audio/<c>Name</c>.wav, which holds PCM samples. Only a sound device ever reads them.</summary>
/// <param name="Length">Seconds.</param>
public sealed record SoundClip(string Name, string File, float Length)
{
    internal static SoundClip? Find(string contentFolder, string name)
    {
        var file = new FileInfo(Path.Combine(contentFolder, "audio", $"{name}.wav"));
        if (!file.Exists)
            return null;
        using var wave = new BinaryReader(file.OpenRead());
        return MeasureSeconds(wave) is { } length ? new(name, file.FullName, length) : null;
    }

    private static float? MeasureSeconds(BinaryReader wave)
    {
        const int FileHeader = 12, ChunkHeader = 8, ByteRateOffset = 8;
        var stream = wave.BaseStream;
        uint bytesPerSecond = 0;
        for (long chunk = FileHeader; chunk + ChunkHeader <= stream.Length;)
        {
            stream.Position = chunk;
            var (kind, size) = (wave.ReadBytes(4), wave.ReadUInt32());
            // A chunk that claims more than the file holds ends the search without a length.
            if (stream.Position + size > stream.Length)
                break;
            // The byte rate must have come first: 176400 bytes at 88200 per second last 2 seconds.
            if (kind.SequenceEqual("data"u8) && bytesPerSecond > 0)
                return (float)size / bytesPerSecond;
            if (kind.SequenceEqual("fmt "u8) && size >= ByteRateOffset + sizeof(uint))
            {
                stream.Position += ByteRateOffset;
                bytesPerSecond = wave.ReadUInt32();
            }
            // Chunks are padded to an even size, so one of 5 bytes takes 8 + 5 + 1 = 14.
            chunk += ChunkHeader + size + size % 2;
        }
        return null;
    }
}
