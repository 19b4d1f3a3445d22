using System.Runtime.ExceptionServices;

namespace Rubblefoot.Desktop;

/// <summary>Steps that must all be taken, in order, however many of them fail: the end of a game, whose every step guards the player's.</summary>
public static class Shutdown
{
    /// <summary>Takes every step, and then throws what the first that failed threw, as it threw it.</summary>
    public static void Run(params ReadOnlySpan<Action> steps)
    {
        ExceptionDispatchInfo? first = null;
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception failure)
            {
                if (first is null)
                    first = ExceptionDispatchInfo.Capture(failure);
                else
                    Log.Exception(failure);
            }
        }
        first?.Throw();
    }
}
