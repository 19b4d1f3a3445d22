/*
 * Forwards reading and formatting to the system converter, and sends each GetBytes overload
 * through the one generic Write. A caller that passes the same array variable again avoids an
 * allocation per value. The array may be longer than the value, so its length does not tell how
 * many bytes were written.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Standard = System.BitConverter;

namespace Bit;

/// <summary>The standard converter, but writing into the caller's array, which is replaced only when it is missing or too short.</summary>
public static class BitConverter
{
    /// <summary>
    /// Holds for writes and reads alike, since both use the machine's own byte order.
    /// </summary>
    public static bool IsLittleEndian => Standard.IsLittleEndian;

    /// <summary>
    /// Fills one byte, whereas the char overload fills two.
    /// </summary>
    public static void GetBytes(bool value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(char value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(short value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(ushort value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(int value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(uint value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(long value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(ulong value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(float value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static void GetBytes(double value, [NotNull] ref byte[]? result) => Write(value, ref result);

    public static bool ToBoolean(byte[] value, int startIndex) => Standard.ToBoolean(value, startIndex);

    public static char ToChar(byte[] value, int startIndex) => Standard.ToChar(value, startIndex);

    public static short ToInt16(byte[] value, int startIndex) => Standard.ToInt16(value, startIndex);

    public static ushort ToUInt16(byte[] value, int startIndex) => Standard.ToUInt16(value, startIndex);

    /// <summary>
    /// Needs four bytes from startIndex on and throws when fewer remain.
    /// </summary>
    public static int ToInt32(byte[] value, int startIndex) => Standard.ToInt32(value, startIndex);

    public static uint ToUInt32(byte[] value, int startIndex) => Standard.ToUInt32(value, startIndex);

    public static long ToInt64(byte[] value, int startIndex) => Standard.ToInt64(value, startIndex);

    public static ulong ToUInt64(byte[] value, int startIndex) => Standard.ToUInt64(value, startIndex);

    public static float ToSingle(byte[] value, int startIndex) => Standard.ToSingle(value, startIndex);

    public static double ToDouble(byte[] value, int startIndex) => Standard.ToDouble(value, startIndex);

    /// <summary>
    /// Gives upper-case hex pairs joined by hyphens: the bytes 1 and 171 become "01-AB".
    /// </summary>
    public static string ToString(byte[] value) => Standard.ToString(value);

    public static string ToString(byte[] value, int startIndex) => Standard.ToString(value, startIndex);

    public static string ToString(byte[] value, int startIndex, int length) => Standard.ToString(value, startIndex, length);

    /// <summary>
    /// Takes 0 to 15, so 10 gives 'A'; any other index throws.
    /// </summary>
    public static char GetHexValue(int i) => "0123456789ABCDEF"[i];

    /// <summary>
    /// Keeps the bit pattern instead of converting the number: 1.0 gives 0x3FF0000000000000, not 1.
    /// </summary>
    public static long DoubleToInt64Bits(double value) => Standard.DoubleToInt64Bits(value);

    public static double Int64BitsToDouble(long value) => Standard.Int64BitsToDouble(value);

    private static void Write<T>(T value, [NotNull] ref byte[]? result) where T : unmanaged
    {
        // An int needs four bytes: null or a three-byte array is replaced by a new array of
        // exactly four, while an eight-byte one is kept.
        if (result is null || result.Length < Unsafe.SizeOf<T>())
            result = new byte[Unsafe.SizeOf<T>()];
        // Starts at index 0 and leaves bytes beyond the value's size as they were, so a reused
        // array can still hold older data there.
        MemoryMarshal.Write(result, value);
    }
}
