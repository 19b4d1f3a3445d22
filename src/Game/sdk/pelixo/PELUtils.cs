using VXSDK.Plugin;

namespace Pelixo;

/// <summary>Small helpers of the ad SDK.</summary>
public static class PELUtils
{
    public static void null2Empty(ref string?[] texts)
    {
        for (var i = 0; i < texts.Length; i++)
            texts[i] ??= "";
    }

    public static void showToast(string text)
    {
        SDKLogger.Log(text);
        SdkHost.Java.FindClass(PELIXOAndroid.UtilityClass).Call("showToast", text);
    }

    /// <summary>The body of a PEM block, taken to start on the second line. A single line is a bare body.</summary>
    public static string ReadPemContent(string? pem)
    {
        var lines = (pem ?? "").Split('\n');
        if (lines is [var body])
            return body;
        var bodyLines = lines.Count(line => line.Length > 0 && !line.StartsWith("---", StringComparison.Ordinal));
        return string.Concat(lines.Skip(1).Take(bodyLines));
    }
}
