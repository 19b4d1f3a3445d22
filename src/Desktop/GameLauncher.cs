using Rubblefoot.Content;
using Rubblefoot.Game.Data;
using Rubblefoot.Platform;

namespace Rubblefoot.Desktop;

/// <summary>Puts a run of the game together, alike for a player's window and for a test.</summary>
public static class GameLauncher
{
    /// <param name="debug">Sets the debug switches before anything can read them.</param>
    /// <param name="prepare">Adds or replaces services and assets before the game wakes.</param>
    public static Runtime Start(RunOptions options, bool debug, Action<Runtime>? prepare = null)
    {
        var runtime = new Runtime(options with { TextMeasurer = GameFonts.Shared });
        GameConstants.DEBUG_MODEL = GameConstants.DEBUG_GM = GameConstants.DEBUG_MODEL_ADVERTISEMENT = debug;
        GameContent.Install(runtime);
        DesktopServices.Install(runtime);
        prepare?.Invoke(runtime);
        GameContent.Start();
        return runtime;
    }
}
