using System.ComponentModel;
using System.Diagnostics;

namespace Rubblefoot.Platform;

/// <summary>Starts the desktop's own helpers. Only a player's game has one, so that tests and tools open nothing.</summary>
public interface IProgramLauncher
{
    /// <summary>False when the program is not installed. No shell sees the arguments.</summary>
    bool TryStart(string program, params string[] arguments);
}

/// <inheritdoc/>
public sealed class ProgramLauncher : IProgramLauncher
{
    public bool TryStart(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false, CreateNoWindow = true });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
