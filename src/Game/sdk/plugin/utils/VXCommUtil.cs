/*
 * Gathers helpers that mostly forward to FileUtil and VXWebRequest, with the logic of its own in
 * version comparison and key text parsing. Engine checks run from the IsEngine methods through
 * EngineHigherOrEqual to CompareVersion, against a version already cut to its numbers. PEM texts
 * and PEM files both end in ParsePemLines, and web results arrive through the callback, not as a
 * return value.
 */
using System.Globalization;

namespace VXSDK.Plugin.Utils;

/// <summary>The plug-in runtime's toolbox: versions, key texts, quick web requests, folders, type scans and deep copies.</summary>
public static partial class VXCommUtil
{
    public const string engine_2019_1 = "2019.1";
    public const string engine_2019_3 = "2019.3";
    public const string engine_2020 = "2020.1";
    public const string engine_2021 = "2021.1";

    /// <summary>
    /// The suffix must go first, because CompareVersion parses each part as an integer and would
    /// throw on one such as "1f1".
    /// </summary>
    private static readonly PerRun<string> curEngineVer = new(() => WithoutBuildSuffix(AppFacts.Current.EngineVersion));

    /// <summary>-1, 0 or 1. A version that runs out of numbers first is the smaller, so 1.0 is below 1.0.0.</summary>
    public static int CompareVersion(string? curVer, string? targetVer)
    {
        if (curVer == targetVer)
            return 0;
        // An empty or null version ranks below any other: null against "1.0" gives -1, "1.0"
        // against null gives 1, and null against "" gives 0.
        if (string.IsNullOrEmpty(curVer) || string.IsNullOrEmpty(targetVer))
            return string.IsNullOrEmpty(targetVer).CompareTo(string.IsNullOrEmpty(curVer));

        string[] current = curVer.Split('.'), target = targetVer.Split('.');
        // Zip stops at the shorter version. Parts compare as numbers, so 2019.10 is above 2019.3,
        // which a text comparison would reverse.
        foreach (var (ours, theirs) in current.Zip(target))
        {
            var order = int.Parse(ours, CultureInfo.InvariantCulture).CompareTo(int.Parse(theirs, CultureInfo.InvariantCulture));
            if (order != 0)
                return order;
        }

        return current.Length.CompareTo(target.Length);
    }

    /// <summary>
    /// An engine at 2020.1.5 passes for "2020.1", since its extra part makes it the larger.
    /// </summary>
    public static bool EngineHigherOrEqual(string ver) => CompareVersion(curEngineVer.Value, ver) >= 0;
    public static bool IsEngine2019_1OrNewer() => EngineHigherOrEqual(engine_2019_1);
    public static bool IsEngine2019_3OrNewer() => EngineHigherOrEqual(engine_2019_3);
    public static bool IsEngine2020OrNewer() => EngineHigherOrEqual(engine_2020);
    public static bool IsEngine2021OrNewer() => EngineHigherOrEqual(engine_2021);

    public static string ParsePemContent(string? content) => string.IsNullOrEmpty(content) ? "" : ParsePemLines(content.Split('\n'));

    /// <summary>The key body of a PEM block, without its marker lines. A single line is taken to be a bare body.</summary>
    public static string ParsePemLines(string[] lines) => lines is [var body]
        ? body
        : string.Concat(lines.Select(line => line.Trim(' ', '\r', '\t')).Where(line => !line.StartsWith("---", StringComparison.Ordinal)));

    /// <summary>
    /// File.Exists is false for null as well as for a missing path, so both give an empty text
    /// instead of an exception.
    /// </summary>
    public static string ReadPemFile(string? filepath) => File.Exists(filepath) ? ParsePemLines(File.ReadAllLines(filepath)) : "";

    /// <summary>
    /// Null parts count as empty texts, but a null or empty array gives null, so callers can tell
    /// "no parts" from "blank parts".
    /// </summary>
    public static string? JoinArr(string?[]? partArr) => partArr is null or [] ? null : string.Concat(partArr);

    public static string? Join(params string?[]? partArr) => JoinArr(partArr);

    /// <summary>Accepts a text whose closing equals signs were dropped.</summary>
    public static byte[] FromBase64String(string value) => Convert.FromBase64String(value.PadRight((value.Length + 3) / 4 * 4, '='));

    public static void WebGet(string url, Dictionary<string, string>? headers, Action<bool, string>? callback) =>
        VXWebRequest.GetWithCallback(url, callback, headers);

    public static void WebPost(
        string url, Dictionary<string, string> formFields, Dictionary<string, string>? headers, Action<bool, string>? callback) =>
        VXWebRequest.PostWithCallback(url, new WebForm(formFields), callback, headers);

    /// <summary>
    /// Goes through Post and ReportTo directly, so it skips the logging that PostWithCallback does
    /// for a raw body.
    /// </summary>
    public static void WebPost(string url, string json, Dictionary<string, string>? headers, Action<bool, string>? callback) =>
        VXWebRequest.Post(url, RequestPostType.Json, json, headers).ReportTo(callback);

    public static void CreateFile(string path) => FileUtil.CreateFile(path);
    public static void ClearFolder(string path) => FileUtil.ClearFolder(path);
    public static bool IsEmptyFolder(string path) => FileUtil.IsEmptyFolder(path);
    public static bool IsEmptyFolder(DirectoryInfo folder) => FileUtil.IsEmptyFolder(folder);

    /// <summary>
    /// Cuts at the last letter from a to f: "2019.4.1f1" has it at index 8 and becomes "2019.4.1".
    /// Without such a letter, or with it only at the start, the text stays whole.
    /// </summary>
    private static string WithoutBuildSuffix(string version) =>
        version.LastIndexOfAny(['a', 'b', 'c', 'd', 'e', 'f']) is > 0 and var suffix ? version[..suffix] : version;
}
