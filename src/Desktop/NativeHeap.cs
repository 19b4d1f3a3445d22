using System.Runtime.InteropServices;

namespace Rubblefoot.Desktop;

/// <summary>Sets up the C heap, where the drawing library and the graphics driver allocate, for a game that runs for days.</summary>
public static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;

    /// <summary>
    /// By default every thread that meets another in the heap may open an arena of its own, up to eight a core, and each keeps the
    /// memory that it freed. Recording and painting on all cores open many of them, and they held megabytes that were not needed again.
    /// </summary>
    private const int ArenaLimit = 2;

    /// <summary>Takes effect for the arenas opened after it, so it comes first in the process.</summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaLimitOption, ArenaLimit);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option manages its arenas its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
