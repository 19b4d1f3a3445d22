using System.Runtime.InteropServices;

namespace Rubblefoot.Desktop;

/// <summary>
/// Where the lines for the player go: help, a mistyped option, the reason that the game cannot start. A Windows game has no console of
/// its own. Started from a command prompt, it writes to that prompt's console; started from Explorer, it has nowhere to write, and shows
/// a start failure in a message box instead.
/// </summary>
internal static partial class PlayerNotice
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardError = -12;

    /// <summary>Comes before anything is written, since the console's streams are opened at their first use.</summary>
    public static void UseParentConsole()
    {
        if (OperatingSystem.IsWindows() && !HasStandardError())
            _ = AttachConsole(ParentProcess);
    }

    public static void Tell(string message)
    {
        if (!OperatingSystem.IsWindows() || HasStandardError())
        {
            Console.Error.WriteLine(message);
            return;
        }
        try
        {
            _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorMessageBox, GameWindow.Title, message, 0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without its own libraries the game could not have shown a window either; there is no one to tell.
        }
    }

    /// <summary>A handle of 0 or -1 means that the process was started with nowhere to write.</summary>
    private static bool HasStandardError() => GetStdHandle(StandardError) is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(uint processId);
}
