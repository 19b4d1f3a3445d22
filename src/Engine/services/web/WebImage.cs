using System.Buffers.Binary;

namespace Rubblefoot.Engine;

/// <summary>A downloaded PNG or JPEG. It stays encoded, since only a renderer has a use for its pixels.</summary>
public sealed record WebImage(int Width, int Height, byte[] Encoded)
{
    /// <summary>Null when the bytes are neither kind of picture.</summary>
    public static WebImage? Read(byte[] bytes) => bytes switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] when bytes.Length >= 24 =>
            new(BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)), bytes),
        [0xFF, 0xD8, ..] => ReadJpeg(bytes),
        _ => null,
    };

    /// <summary>Does nothing: an encoded picture is as small as it gets.</summary>
    public void Compress(bool highQuality)
    {
    }

    private static WebImage? ReadJpeg(byte[] bytes)
    {
        for (var at = 2; at + 9 <= bytes.Length && bytes[at] == 0xFF; at += 2 + Word(at + 2))
        {
            var startsFrame = bytes[at + 1] is >= 0xC0 and <= 0xC2;
            if (startsFrame)
                return new(Word(at + 7), Word(at + 5), bytes);
        }

        return null;

        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));
    }
}
