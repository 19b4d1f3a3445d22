using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>
/// A package unpacked into an empty folder outside the tree, beside an empty home, as on a new player's machine. It knows how to start
/// the game that it holds, and where that game must keep its save when nobody says where.
/// </summary>
internal abstract class UnpackedPackage : IDisposable
{
    /// <summary>The one folder at the top of every package.</summary>
    protected const string TopFolder = GameWindow.Title;

    protected UnpackedPackage(FileInfo archive, Action<FileInfo, string> unpack)
    {
        if (!archive.Exists)
            throw new PlayFailure($"There is no package {archive.FullName}.");
        unpack(archive, Folder.CreateSubdirectory("unpacked").FullName);
        var top = new DirectoryInfo(Path.Combine(Folder.FullName, "unpacked")).GetFileSystemInfos();
        if (top is not [DirectoryInfo { Name: TopFolder } game])
        {
            throw new PlayFailure(
                $"{archive.Name} should hold the one folder {TopFolder}, not {string.Join(", ", top.Select(entry => entry.Name))}.");
        }
        Game = game.FullName;
        Home = Folder.CreateSubdirectory("home").FullName;
    }

    /// <summary>Names the system, as a failure names it.</summary>
    public abstract string System { get; }

    /// <summary>
    /// Whether a start that is refused shows its reason in a box as well, as it does when nothing shows its error output: on Linux, where
    /// the proof reads that output as a desktop's log would. Under Wine the game has a console's output and writes its line there.
    /// </summary>
    public virtual bool RefusesInABox => false;

    /// <summary>Where the game must keep its save and its log by default.</summary>
    public abstract string DataFolder { get; }

    /// <summary>The player's home, empty at first.</summary>
    protected string Home { get; }

    /// <summary>The package's top folder, unpacked.</summary>
    protected string Game { get; }

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("rubblefoot-package-");

    public static UnpackedPackage Open(FileInfo archive) =>
        archive.Name.EndsWith(".tar.gz", StringComparison.Ordinal) ? new LinuxPackage(archive)
        : archive.Name.EndsWith(".zip", StringComparison.Ordinal) ? new WindowsPackage(archive)
        : throw new PlayFailure($"{archive.Name} is neither a .tar.gz for Linux nor a .zip for Windows.");

    /// <summary>Makes the machine ready for the game's first start, and says what that took, if anything.</summary>
    public virtual string? Prepare(VirtualDisplay display) => null;

    /// <summary>How to start the game, started from the home rather than from the tree, with an environment that points nowhere else.</summary>
    public ProcessStartInfo StartInfo()
    {
        var (program, arguments) = Program;
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = Home };
        foreach (string name in start.Environment.Keys.Where(IsAboutUserOrRuntime).ToList())
            start.Environment.Remove(name);
        start.Environment["HOME"] = Home;
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        return start;
    }

    public virtual void Dispose() => Folder.Delete(recursive: true);

    protected static void UnpackTar(FileInfo archive, string folder)
    {
        using var compressed = new GZipStream(archive.OpenRead(), CompressionMode.Decompress);
        TarFile.ExtractToDirectory(compressed, folder, overwriteFiles: false);
    }

    protected static void UnpackZip(FileInfo archive, string folder) => ZipFile.ExtractToDirectory(archive.FullName, folder);

    /// <summary>The program to run and its arguments.</summary>
    protected abstract (string Program, string[] Arguments) Program { get; }

    /// <summary>What the game's environment adds.</summary>
    protected virtual IEnumerable<(string Name, string Value)> Variables => [];

    /// <summary>
    /// A font configuration that finds the system's fonts in <paramref name="folders"/> alone, for a machine that has only those, or none:
    /// the game must draw with the fonts that it brings. Its path is for FONTCONFIG_FILE.
    /// </summary>
    protected string FontConfiguration(params string[] folders)
    {
        string file = Path.Combine(Folder.FullName, "fonts.conf");
        var found = folders.Select(folder => new XElement("dir", folder));
        new XDocument(new XElement("fontconfig", found, new XElement("cachedir", Path.Combine(Folder.FullName, "font-cache")))).Save(file);
        return file;
    }

    /// <summary>The folders of this user and the .NET that the tree was built with, which a player's machine does not have.</summary>
    private static bool IsAboutUserOrRuntime(string name) =>
        name.StartsWith("XDG_", StringComparison.Ordinal) || name.StartsWith("DOTNET_", StringComparison.Ordinal)
        || name.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase) || name == "NUGET_PACKAGES";
}
