using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Rubblefoot.Desktop;

/// <summary>
/// The first lines of a start's log: what someone who helps a player asks first. Which game, on which system and runtime, drawn by which
/// graphics, in how large a window, and in which language the system asked for.
/// </summary>
internal static class StartReport
{
    private const string OsRelease = "/etc/os-release";

    public static IEnumerable<string> Lines(GameWindow window)
    {
        string version = typeof(StartReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        yield return $"{GameWindow.Title} {version}";
        yield return $"System: {SystemName()}, {RuntimeInformation.OSArchitecture}; windows by {Sdl.VideoDriver}";
        yield return $"Runtime: {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.RuntimeIdentifier}";
        yield return $"Graphics: {window.Graphics}";
        var (width, height) = window.Size;
        var (pixelsWide, pixelsHigh) = window.DrawableSize;
        yield return $"Window: {width} × {height} points, drawn in {pixelsWide} × {pixelsHigh} pixels";
        // A system whose locale is C or POSIX names no language, and unless the player has chosen one, the game speaks English.
        string system = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "none";
        yield return $"Language: the system asks for {system}";
    }

    /// <summary>The distribution and the kernel on Linux, the release on the others.</summary>
    private static string SystemName()
    {
        if (OperatingSystem.IsMacOS())
            return $"macOS {Environment.OSVersion.Version}";
        if (!OperatingSystem.IsLinux())
            return RuntimeInformation.OSDescription;
        string? distribution = null;
        try
        {
            distribution = File.ReadLines(OsRelease).FirstOrDefault(line => line.StartsWith("PRETTY_NAME=", StringComparison.Ordinal))?
                ["PRETTY_NAME=".Length..].Trim('"');
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException)
        {
            // A system without the file still has its kernel to name.
        }
        return distribution is null ? RuntimeInformation.OSDescription : $"{distribution}, Linux {Environment.OSVersion.Version}";
    }
}
