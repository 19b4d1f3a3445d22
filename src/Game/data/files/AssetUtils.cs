using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Extend.Asset.Runtime;

/// <summary>Checksums, and the stepping of work that is spread over frames.</summary>
public static class AssetUtils
{
    public static readonly Encoding utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static string GetMD5(string filePath) => GetMD5(File.ReadAllBytes(filePath));

    public static string GetMD5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    /// <returns>False once the operation has ended.</returns>
    public static bool Advance(IEnumerator operation) => operation.MoveNext();

    /// <summary>Advances each operation once and drops those that have ended.</summary>
    public static void AdvanceAll<T>(LinkedList<T> operations, Func<T, bool> advance)
    {
        for (var link = operations.First; link is not null;)
        {
            var (current, goesOn) = (link, advance(link.Value));
            link = link.Next;
            if (!goesOn)
                operations.Remove(current);
        }
    }
}
