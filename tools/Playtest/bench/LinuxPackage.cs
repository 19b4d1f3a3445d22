using System.Diagnostics;
using System.Reflection;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>The Linux package as a player unpacks it, in a folder of its own that goes with it.</summary>
internal sealed class LinuxPackage : IDisposable
{
    private const string Target = "linux-x64";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rubblefoot-package-");

    /// <param name="archive">The archive; when null, one is made from the tree, as ./package.sh makes it.</param>
    public LinuxPackage(string? archive)
    {
        Archive = Path.GetFullPath(archive ?? Make());
        Run("tar", "-xzf", Archive, "-C", folder.FullName);
        Launcher = Path.Combine(folder.FullName, GameWindow.Title, GameWindow.Title.ToLowerInvariant());
        if (!File.Exists(Launcher))
            throw new PlayFailure($"{Archive} has no {GameWindow.Title}/{Path.GetFileName(Launcher)}.");
    }

    public string Archive { get; }

    /// <summary>What a player starts.</summary>
    public string Launcher { get; }

    public void Dispose() => folder.Delete(recursive: true);

    private static string Make()
    {
        string root = TreeRoot();
        Figures.Remark($"making the {Target} package");
        Run(Path.Combine(root, "package.sh"), Target);
        string version = typeof(GameWindow).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        return Path.Combine(root, "artifacts", "packages", $"{GameWindow.Title}-{version}-{Target}.tar.gz");
    }

    private static string TreeRoot()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            if (File.Exists(Path.Combine(above.FullName, "package.sh")))
                return above.FullName;
        }
        throw new PlayFailure("No package.sh above this build: give an archive with --package, or measure the tree with --tree.");
    }

    /// <summary>What the tool prints are remarks, so they go to the error output with the others.</summary>
    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
            ?? throw new PlayFailure($"{program} did not start.");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                Console.Error.WriteLine(line.Data);
        };
        process.BeginOutputReadLine();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayFailure($"{Path.GetFileName(program)} {string.Join(' ', arguments)} failed.");
    }
}
