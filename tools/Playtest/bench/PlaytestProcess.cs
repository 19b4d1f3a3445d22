using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>Starts these commands in a process of their own, on the same build of the game as this one.</summary>
internal static class PlaytestProcess
{
    private const string HookVariable = "DOTNET_STARTUP_HOOKS";

    private static string Assembly => typeof(PlaytestProcess).Assembly.Location;

    /// <summary>Whether this process is a package's, with the game's assemblies from there; see <see cref="StartupHook"/>.</summary>
    public static bool IsInPackage { get; set; }

    /// <summary>In the tree's build, or in the package that this process comes from.</summary>
    public static (string Program, string[] Arguments) Command(params string[] arguments) =>
        IsInPackage ? (Environment.ProcessPath!, arguments) : ("dotnet", [Assembly, .. arguments]);

    /// <summary>Runs the commands in a package's process, which writes to this one's output, and gives its exit code.</summary>
    public static int RunInPackage(string launcher, params string[] arguments)
    {
        var start = new ProcessStartInfo(launcher, arguments) { Environment = { [HookVariable] = Assembly } };
        using var process = Process.Start(start) ?? throw new PlayFailure($"{launcher} did not start.");
        process.WaitForExit();
        return process.ExitCode;
    }
}
