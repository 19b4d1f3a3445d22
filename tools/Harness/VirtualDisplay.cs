using System.ComponentModel;
using System.Diagnostics;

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
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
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

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id} 2>/dev/null"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
