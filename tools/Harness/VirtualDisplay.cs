using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rubblefoot.Harness;

/// <summary>An X server without a screen, on a display number that nobody else is using.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        // With -terminate the server also goes when its owner is killed outright.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate", "20"];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new PlayFailure("Xvfb is not installed.");
        }
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlayFailure($"Xvfb did not start. {server.StandardError.ReadToEnd()}"));
        server.BeginErrorReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Windows that this process opens from now on appear here.</summary>
    public void UseInThisProcess()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);

        // Native libraries do not see what .NET sets in its own copy of the environment.
        _ = SetEnvironment("DISPLAY", Name, overwrite: 1);
        _ = SetEnvironment("SDL_VIDEODRIVER", "x11", overwrite: 1);
    }

    /// <summary>Starts a program on this display, with its output redirected.</summary>
    public Process Start(string program, params IEnumerable<string> arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = Name, ["SDL_VIDEODRIVER"] = "x11" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    /// <summary>Runs xdotool, which makes real X input, and gives what it printed.</summary>
    /// <param name="commands">Its arguments, separated by spaces.</param>
    public string Xdotool(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        if (!tool.WaitForExit(TimeSpan.FromSeconds(60)))
            tool.Kill();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? tool.StandardOutput.ReadToEnd().Trim() : throw new PlayFailure($"xdotool {commands} failed.");
    }

    /// <summary>Clicks a point of the game's screen, given in layout units, in a window that the screen fills.</summary>
    public void Click(string window, Vector2 point)
    {
        string height = Xdotool($"getwindowgeometry --shell {window}").Split('\n').Single(line => line.StartsWith("HEIGHT=", StringComparison.Ordinal));
        Vector2 pixel = new Vector2(point.X, Screen.Size.Y - point.Y) * Invariant.ParseInt(height["HEIGHT=".Length..]) / Screen.Size.Y;
        Xdotool($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");
    }

    /// <summary>Asks a process to end, as a desktop does at logout. <see cref="Process.Kill()"/> would give it no say.</summary>
    public static void Terminate(Process process)
    {
        const int Sigterm = 15;
        if (!process.HasExited)
            _ = Signal(process.Id, Sigterm);
    }

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
