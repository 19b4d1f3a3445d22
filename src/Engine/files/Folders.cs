namespace Rubblefoot.Engine;

/// <summary>Where the run's files are.</summary>
public static class Folders
{
    /// <summary>What ships with the game; read only.</summary>
    public static string Packaged => Runtime.Current.Options.ContentFolder;

    /// <summary>The player's own folder, which outlasts the run.</summary>
    public static string Persistent => Runtime.Current.Options.DataFolder;
}
