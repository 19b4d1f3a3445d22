/*
 * Keeps a cursor into one byte array, and every read goes through TryTake, which checks the
 * remaining length, hands out the bytes and moves the cursor. Failures are logged rather than
 * thrown, so a caller that must tell a real zero from a missing value has to check Residue first.
 * Seek, ReadCount and ResetData move the cursor without reading.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Rubblefoot.Game.Data;

/// <summary>Reads little-endian values one after another. A read past the end gives zeros and does not move on.</summary>
public sealed class ByteBufferRead(byte[]? data = null)
{
    private byte[] byteData = data?.ToArray() ?? [];
    private int readIndex;
    /// <summary>
    /// Counts failed reads over the reader's whole life; ResetData does not set it back.
    /// </summary>
    private int outRange;

    /// <summary>Unlike the constructor, this makes no copy.</summary>
    public void ResetData(byte[] data) => (byteData, readIndex) = (data, 0);

    public byte ReadByte() => ReadOneByte("Oot Range:");

    public sbyte ReadSByte() => (sbyte)ReadOneByte("Out Range:");

    /// <summary>
    /// Takes two bytes, one UTF-16 unit, unlike ReadString, which decodes UTF-8.
    /// </summary>
    public char ReadChar() => Read<char>();

    public short ReadShort() => Read<short>();

    public short ReadInt16() => Read<short>();

    public ushort ReadUInt16() => Read<ushort>();

    public int ReadInt32() => Read<int>();

    public uint ReadUInt32() => Read<uint>();

    public float ReadSingle() => Read<float>();

    public long ReadInt64() => Read<long>();

    public ulong ReadUInt64() => Read<ulong>();

    /// <summary>
    /// Each component is checked by itself: with four bytes left, X is read and Y becomes 0.
    /// </summary>
    public Vector2 ReadVector2() => new(ReadSingle(), ReadSingle());

    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    public (int X, int Y, int Z) ReadVector3Int() => (ReadInt32(), ReadInt32(), ReadInt32());

    public byte[] ReadBytes(int length) => TryTake(length, out var bytes) ? bytes.ToArray() : new byte[length];

    /// <summary>
    /// The length counts bytes, not characters, so "é" needs 2. For text from WriteString, read it
    /// first with ReadInt32.
    /// </summary>
    public string ReadString(int length) => Encoding.UTF8.GetString(ReadBytes(length));

    /// <summary>Skips bytes, unchecked.</summary>
    public void ReadCount(int count) => readIndex += count;

    /// <summary>
    /// The end itself is a valid position, where nothing is left to read.
    /// </summary>
    public void Seek(int pos) => readIndex = Math.Clamp(pos, 0, byteData.Length);

    public int SeekIndex() => readIndex;

    public bool IsReadEnd() => Residue() <= 0;

    public int Length() => byteData.Length;

    public int Residue() => byteData.Length - readIndex;

    /// <summary>
    /// Hands out the live array, so changes to it show in later reads.
    /// </summary>
    public byte[] GetBytes() => byteData;

    public void Clear() => ResetData([]);

    public void ReplaceBytes(byte[] byteArr, int pos) => ByteBufferReplace.ReplaceBytes(byteData, byteArr, pos);

    public void ReplaceByte(byte value, int pos) => ByteBufferReplace.ReplaceByte(byteData, value, pos);

    private T Read<T>() where T : unmanaged => TryTake(Unsafe.SizeOf<T>(), out var bytes) ? MemoryMarshal.Read<T>(bytes) : default;

    private byte ReadOneByte(string complaint)
    {
        if (TryTake(1, out var bytes))
            return bytes[0];
        Logger.LogError(complaint + readIndex);
        return 0;
    }

    private bool TryTake(int size, out ReadOnlySpan<byte> bytes)
    {
        // Nothing is taken in part: with three bytes left an int fails, yet a short can still be
        // read after it. Residue is negative once ReadCount has passed the end, and then even a
        // size of 0 fails.
        if (size > Residue())
        {
            Logger.LogError($"Out of Range Bytes: totalSize:{byteData.Length}    readSize:{readIndex + size}     outRange:{++outRange}");
            bytes = [];
            return false;
        }
        bytes = byteData.AsSpan(readIndex, size);
        readIndex += size;
        return true;
    }
}
