using System.Diagnostics;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>The archives that ./package.sh makes, where it leaves them, and how to have one made.</summary>
internal static class PackageArchives
{
    private static readonly string Version = typeof(PackageArchives).Assembly.GetName().Version!.ToString(3);

    /// <summary>The archive of this version for a target, such as "linux-x64", in a tree's artifacts/packages.</summary>
    public static FileInfo Of(string target, string root = ".") => new(Path.Combine(
        root, "artifacts", "packages", $"{GameWindow.Title}-{Version}-{target}{(target.StartsWith("linux", StringComparison.Ordinal) ? ".tar.gz" : ".zip")}"));

    /// <summary>Makes the target's archive from the tree that this build came from, as ./package.sh makes it.</summary>
    public static FileInfo Make(string target)
    {
        string root = TreeRoot();
        Figures.Remark($"making the {target} package");
        Run(Path.Combine(root, "package.sh"), target);
        return Of(target, root);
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
