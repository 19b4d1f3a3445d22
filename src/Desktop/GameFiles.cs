
namespace Rubblefoot.Desktop;

/// <summary>What the game reads from beside its program, and cannot start without.</summary>
public static class GameFiles
{
    /// <param name="programFolder">The folder of the program's own assembly.</param>
    /// <exception cref="StartFailure">There is no content to be found.</exception>
    public static string FindContent(string programFolder)
    {
        string content = AssetCatalog.FindContentFolder(programFolder);
        return Directory.Exists(Path.Combine(content, "art"))
            ? content
            : throw new StartFailure($"The game's files are missing: there is no {Path.Combine(content, "art")}. Unpack the whole package again.");
    }
}
