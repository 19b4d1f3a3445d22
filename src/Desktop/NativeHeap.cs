using System.Runtime.InteropServices;

namespace Rubblefoot.Desktop;

/// <summary>Sets up the C heap, where the drawing library and the graphics driver allocate, for a game that runs for days.</summary>
public static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int MapThresholdOption = -3;

    /// <summary>
    /// By default every thread that meets another in the heap may open an arena of its own, up to eight a core, and each keeps the
    /// memory that it freed. Recording and painting on all cores open many of them, and they held megabytes that were not needed again.
    /// </summary>
    private const int ArenaLimit = 2;

    /// <summary>
    /// A block this large or larger has pages of its own, which go back to the system when it is freed: an atlas page's texels, which
    /// the graphics driver allocates here. Left to itself the heap raises that bound to the largest block freed so far, so a backdrop
    /// page made after another was given up would stay in the heap for good.
    /// </summary>
    private const int OwnPagesFrom = 4 << 20;

    /// <summary>Takes effect for the arenas opened and the blocks allocated after it, so it comes first in the process.</summary>
    public static void SetUp()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaLimitOption, ArenaLimit);
            SetOption(MapThresholdOption, OwnPagesFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the options manages its memory its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
