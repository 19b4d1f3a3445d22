/*
 * Tells UnpackedPackage how to start the Linux game: through the launcher, without arguments, and
 * with FONTCONFIG_FILE set to what FontConfiguration returns.
 */
namespace Rubblefoot.Playtest;

/// <summary>The .tar.gz for Linux, started through its launcher.</summary>
internal sealed class LinuxPackage(FileInfo archive) : UnpackedPackage(archive, UnpackTar)
{
    public override string System => "Linux";

    public override bool RefusesInABox => true;

    /// <summary>
    /// Under Home, this is the XDG default place for user data.
    /// </summary>
    public override string DataFolder => Path.Combine(Home, ".local", "share", TopFolder);

    /// <summary>What a player starts.</summary>
    public string Launcher => Path.Combine(Game, "rubblefoot");

    protected override (string Program, string[] Arguments) Program => (Launcher, []);

    protected override IEnumerable<(string Name, string Value)> Variables => [("FONTCONFIG_FILE", FontConfiguration())];
}
