/*
 * Holds two separate stores: a growing list, and an array of the given capacity with a write
 * position. The flag useFixedLength picks the one that WriteBytes, GetBytes and Clear work on.
 * Every typed write ends in WriteBytes, so the choice and the check for room are made only there.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Rubblefoot.Game.Data;

/// <summary>Writes little-endian values one after another. With a capacity it does not grow, and drops a value that does not fit.</summary>
public sealed class ByteBufferWrite(int? capacity = null)
{
    private readonly List<byte> byteList = [];
    private readonly byte[] byteData = new byte[capacity ?? 0];
    private bool useFixedLength = capacity is not null;
    private int writeIndex;

    public void WriteBytes(ReadOnlySpan<byte> data)
    {
        // A value too long for the rest of the array leaves the position alone, so a shorter one
        // may still fit: with capacity 6, a second int is dropped but a short after it is stored.
        if (!useFixedLength)
            byteList.AddRange(data);
        else if (data.TryCopyTo(byteData.AsSpan(writeIndex)))
            writeIndex += data.Length;
    }

    public void WriteByte(byte value) => Write(value);

    public void WriteSByte(sbyte value) => Write(value);

    public void WriteChar(char value) => Write(value);

    public void WriteShort(short value) => Write(value);

    public void WriteInt16(short value) => Write(value);

    public void WriteUShort(ushort value) => Write(value);

    public void WriteUInt16(ushort value) => Write(value);

    public void WriteInt32(int value) => Write(value);

    public void WriteUInt32(uint value) => Write(value);

    public void WriteSingle(float value) => Write(value);

    public void WriteInt64(long value) => Write(value);

    public void WriteUInt64(ulong value) => Write(value);

    public void WriteVector2(Vector2 value) => Write(value.X, value.Y);

    public void WriteVector3(Vector3 value) => Write(value.X, value.Y, value.Z);

    public void WriteVector3Int((int X, int Y, int Z) value) => Write(value.X, value.Y, value.Z);

    /// <summary>The number of UTF-8 bytes, then the bytes.</summary>
    public void WriteString(string str)
    {
        var bytes = Encoding.UTF8.GetBytes(str);
        // Counts encoded bytes rather than characters, which is the length ReadString expects.
        WriteInt32(bytes.Length);
        WriteBytes(bytes);
    }

    /// <summary>A fixed buffer gives its whole array, written or not.</summary>
    public byte[] GetBytes() => useFixedLength ? byteData : [.. byteList];

    public void Clear()
    {
        // Only the position goes back; the array keeps its old bytes until they are overwritten.
        if (useFixedLength)
            writeIndex = 0;
        else
            byteList.Clear();
    }

    /// <summary>
    /// Moves nothing between the stores. Without a capacity the array is empty, so fixed mode then
    /// has no room for any value.
    /// </summary>
    public void SetUseFixedLength(bool value) => useFixedLength = value;

    /// <summary>
    /// Affects the fixed array alone. The index must lie between 0 and the capacity, or the next
    /// write throws.
    /// </summary>
    public void Seek(int index) => writeIndex = index;

    private void Write<T>(params ReadOnlySpan<T> values) where T : unmanaged
    {
        // Passes on one element at a time, so each is stored or dropped by itself.
        for (var i = 0; i < values.Length; i++)
            WriteBytes(MemoryMarshal.AsBytes(values.Slice(i, 1)));
    }
}
