/*
 * Decodes packed integers, strings and floats from a byte array, and reads whole table files. The
 * integer readers take raw bits from ReadGroups and unfold them with Zag; ReadString and ReadFloat
 * first read a length that way. A caller adds each returned count to its index to reach the next
 * value.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Rubblefoot.Game.Data;

// The readers return how many bytes they used. An integer is zigzag-folded and stored in groups of seven bits, lowest first.
public static partial class GameAssist
{
    public static int ReadInt32Variant(byte[] ioBuffer, int ioIndex, out int value)
    {
        // Five groups give 35 bits, enough for 32; the cast drops the rest.
        var used = ReadGroups(ioBuffer, ioIndex, mostBytes: 5, out var folded);
        value = Zag((uint)folded);
        return used;
    }

    public static int ReadInt64Variant(byte[] ioBuffer, int ioIndex, out long value)
    {
        var used = ReadGroups(ioBuffer, ioIndex, mostBytes: 10, out var folded);
        value = Zag(folded);
        return used;
    }

    public static int ReadString(byte[] ioBuffer, int ioIndex, out string value)
    {
        // The length counts UTF-8 bytes, not characters.
        var used = ReadInt32Variant(ioBuffer, ioIndex, out var length);
        value = Encoding.UTF8.GetString(ioBuffer, ioIndex + used, length);
        return used + length;
    }

    public static int ReadFloat(byte[] ioBuffer, int ioIndex, out float value)
    {
        // The value comes from the four bytes after the prefix, while the step onward follows the
        // stored length.
        var used = ReadInt32Variant(ioBuffer, ioIndex, out var length);
        value = BitConverter.ToSingle(ioBuffer, ioIndex + used);
        return used + length;
    }

    public static int Zag(uint ziggedValue) => (int)Zag((ulong)ziggedValue);

    /// <summary>
    /// The lowest bit holds the sign: 4 gives 2, and 3 gives 1 ^ -1, which is -2.
    /// </summary>
    public static long Zag(ulong ziggedValue) => (long)(ziggedValue >> 1) ^ -(long)(ziggedValue & 1);

    /// <inheritdoc cref="ReadBinFile"/>
    public static bool ReadCsvFile(string fileName, out string csvContent)
    {
        // A failed read gives empty text, not null.
        var found = ReadBinFile(fileName, out var bytes);
        csvContent = Encoding.UTF8.GetString(bytes ?? []);
        return found;
    }

    /// <summary>Reads from the folder "table" below the working folder.</summary>
    public static bool ReadBinFile(string fileName, [NotNullWhen(true)] out byte[]? binContent)
    {
        try
        {
            binContent = File.ReadAllBytes($"table/{fileName}");
        }
        catch (Exception failure) when (FileReadWrite.IsFileFault(failure))
        {
            binContent = null;
        }
        return binContent is not null;
    }

    private static int ReadGroups(byte[] buffer, int start, int mostBytes, out ulong number)
    {
        const int More = 0x80;
        (number, var used) = (0, 0);
        byte group;
        do
        {
            // The top bit says that another group follows. Bytes AC 02 give 44, then 2 << 7 = 256,
            // together 300, which Zag turns into 150.
            group = buffer[start + used];
            number |= (ulong)(group & (More - 1)) << (7 * used++);
        }
        while (group >= More && used < mostBytes);
        return used;
    }
}
