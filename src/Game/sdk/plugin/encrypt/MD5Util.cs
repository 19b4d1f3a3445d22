/*
 * Digests texts, byte arrays, files and objects with MD5. Texts and objects are first turned into
 * bytes and go on to GetMD5 or GetHashMD5, while a file is hashed as a stream and need not fit in
 * memory. The class keeps no state.
 */
using System.Security.Cryptography;
using System.Text;
using VXSDK.Plugin.Utils;

namespace VXSDK.Plugin.Encrypt;

/// <summary>MD5 digests as 32 lower-case hex digits, or folded into an integer.</summary>
public static class MD5Util
{
    public static string StrToMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string MD5OfFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception e)
        {
            throw new IOException("md5file() fail, error:" + e.Message, e);
        }
    }

    public static string GetObjectMD5(object? obj)
    {
        if (obj is not null)
            return GetMD5(VXCommUtil.ToBinary(obj));
        Log.Error("obj is Null !");
        return "";
    }

    public static int GetStringToHash(string text) => GetHashMD5(Encoding.Default.GetBytes(text));

    public static int ToHash(string text) => GetStringToHash(text);

    /// <summary>Each term counts <c>h[i]</c> twice. Hashes that were handed out depend on it.</summary>
    public static int GetHashMD5(byte[] bytes)
    {
        var h = MD5.HashData(bytes);
        // Only h[0] to h[5] count. Each sum can reach 4 * 255 = 1020, so it carries into the next
        // byte, and the last shift can make the result negative.
        var hash = 0;
        for (var i = 0; i < 4; i++)
            hash += (h[i] + h[i + 1] + h[i + 2] + h[i]) << (8 * i);
        return hash;
    }
}
