/*
 * Checks each position separately, logs the ones outside, and returns the same array it was given.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Overwrites bytes in place. Those that fall outside the array are dropped.</summary>
public static class ByteBufferReplace
{
    public static byte[] ReplaceByte(byte[] byteData, byte value, int pos)
    {
        if (RangeOut(byteData, pos))
            Logger.LogError("Range Out");
        else
            byteData[pos] = value;
        return byteData;
    }

    public static byte[] ReplaceBytes(byte[] byteData, byte[] byteArr, int pos)
    {
        // Three bytes at position 3 of a four-byte array store the first and log the other two;
        // from position -1 the second lands at index 0.
        foreach (var value in byteArr)
            ReplaceByte(byteData, value, pos++);
        return byteData;
    }

    public static byte[] ReplaceInt32(byte[] byteData, int value, int pos) => ReplaceBytes(byteData, BitConverter.GetBytes(value), pos);

    public static bool RangeOut(byte[] byteData, int pos) => pos < 0 || pos >= byteData.Length;
}
