using System.Runtime.InteropServices;

namespace Rubblefoot.Desktop;

/// <summary>
/// Where the lines for the player go: help, a mistyped option, the reason that the game cannot start. A Windows game has no console of
/// its own. Started from a command prompt, it writes to that prompt's console; started from Explorer, it has nowhere to write, and shows
/// a start failure in a message box instead. A Mac opens a bundle from the Finder, and a Linux desktop a program from its menu or its
/// file manager, with the error output going to the system's log, where no player looks, so there the message box comes as well unless
/// a terminal shows the line. A Linux game started where there is no display to show a box on has only the line.
/// </summary>
internal static partial class PlayerNotice
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardError = -12;

    /// <summary>In characters: some 500 pixels of the box's font.</summary>
    private const int DialogLineLength = 64;

    /// <summary>Comes before anything is written, since the console's streams are opened at their first use.</summary>
    public static void UseParentConsole()
    {
        if (OperatingSystem.IsWindows() && !HasStandardError())
            _ = AttachConsole(ParentProcess);
    }

    public static void Tell(string message)
    {
        bool windowsWithoutConsole = OperatingSystem.IsWindows() && !HasStandardError();
        if (!windowsWithoutConsole)
            Console.Error.WriteLine(message);
        bool desktopWithoutTerminal = Console.IsErrorRedirected && (OperatingSystem.IsMacOS() || (OperatingSystem.IsLinux() && HasDisplay()));
        if (windowsWithoutConsole || desktopWithoutTerminal)
            ShowDialog(message);
    }

    /// <summary>Whether a Linux desktop is named, on which SDL can show a box; without one, it would only look for one in vain.</summary>
    public static bool HasDisplay() => Names("DISPLAY") || Names("WAYLAND_DISPLAY");

    private static bool Names(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void ShowDialog(string message)
    {
        try
        {
            // SDL's own box on Linux breaks no line, and one as wide as a long path would run off the screen.
            string text = OperatingSystem.IsLinux() ? TextLines.Wrap(message, DialogLineLength) : message;
            _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorMessageBox, GameWindow.Title, text, 0);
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
