using System.Globalization;

namespace Rubblefoot.Playtest;

/// <summary>A fingerprint of a whole save, the same in every process and for any order of the keys.</summary>
internal static class Digest
{
    public static long Of(IEnumerable<KeyValuePair<string, object>> save)
    {
        long sum = 0;
        foreach (var (key, value) in save)
            sum += Mix(Mix(0, key), Convert.ToString(value, CultureInfo.InvariantCulture));
        return sum;
    }

    private static long Mix(long hash, ReadOnlySpan<char> text)
    {
        foreach (char letter in text)
            hash = long.RotateLeft((hash ^ letter) * 0x100000001B3, 23);
        return hash;
    }
}
