namespace CommonUtils;

/// <summary>Paths, and file names made of a prefix and tags such as "hero_arm_left". An empty name gives null.</summary>
public static class FileUtils
{
    public static char Separator => Path.DirectorySeparatorChar;

    public static string CombinePath(params ReadOnlySpan<string> args) => string.Join(Separator, args!);

    /// <summary>The address of a packaged file. The second argument is the outer folder.</summary>
    public static string GetStreamingAssetsFilePath(string subfoldername, string? filename)
    {
        var app = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        var root = OperatingSystem.IsIOS() ? $"file://{app}/Raw/"
            : OperatingSystem.IsAndroid() ? $"jar:file://{app}!/assets/"
            : $"file://{Folders.Packaged}/";
        return string.IsNullOrEmpty(filename) ? root + subfoldername : $"{root}{filename}/{subfoldername}";
    }

    public static string? GetPrefixByFileName(string? name, char separator) => Split(name, separator)?[0];

    public static bool CanMatchTagByFileName(string? name, string tag, char separator) => Split(name, separator)?.Contains(tag) ?? false;

    public static string? ModifyPrefixByFileName(string? name, string prefix, char separator) =>
        Split(name, separator) is [_, .. var tags] ? string.Join(separator, tags.Prepend(prefix)) : null;

    /// <summary>Null when the name has no such tag.</summary>
    public static string? ModifyTagByFileName(string? name, string sourceTag, string tag, char separator) =>
        Split(name, separator) is { } parts && parts.Contains(sourceTag)
            ? string.Join(separator, parts.Select(part => part == sourceTag ? tag : part))
            : null;

    public static string? InsertTagByFileName(string? name, string tag, int index, char separator) =>
        Split(name, separator) is { } parts ? string.Join(separator, [.. parts[..index], tag, .. parts[index..]]) : null;

    private static string[]? Split(string? name, char separator) => string.IsNullOrEmpty(name) ? null : name.Split(separator);
}
