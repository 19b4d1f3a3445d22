namespace Rubblefoot.Harness;

/// <summary>
/// Where a new player's first taps land, in layout units: found by a rehearsal without a window, so that real clicks follow the layouts.
/// </summary>
/// <param name="Lessons">The taps that the tutorial asks for after the held upgrade, in their order. The fights wait for them.</param>
public sealed record FirstTaps(Vector2 Accept, Vector2 Enter, Vector2 Next, Vector2 Upgrade, Vector2[] Lessons)
{
    /// <summary>How long a press on the upgrade lasts.</summary>
    public static readonly TimeSpan Hold = TimeSpan.FromSeconds(2);

    private const int MostHolds = 10;

    /// <summary>Anywhere on the intro skips it.</summary>
    public Vector2 Intro => Screen.Size / 2;

    public static FirstTaps Rehearse()
    {
        using var rehearsal = new GameDriver(new() { Tutorial = true });
        rehearsal.RunToLogin();
        Vector2 accept = rehearsal.AimAt("btn_Accept");
        Vector2 enter = ((RectNode)rehearsal.Find("UILoginView/btn_Enter")).ScreenCenter;
        rehearsal.EnterGame();
        rehearsal.Run(1);
        Vector2 next = rehearsal.AimAt("UITutorialView/btn_Next");
        Vector2 upgrade = ((RectNode)rehearsal.Find("Attributes/101/btn_Upgrade")).ScreenCenter;

        // The lesson on upgrades takes the first press for one level; a press after it buys levels for as long as it is held.
        for (int holds = 1; HoldUpgrade(rehearsal, next, upgrade) < 2; holds++)
        {
            if (holds == MostHolds)
                throw new PlayFailure($"{MostHolds} held upgrades never bought more than a level.");
        }

        List<Vector2> lessons = [];
        for (string? button; (button = rehearsal.AwaitTutorialPrompt()) is not null; rehearsal.TapPrompt(button))
            lessons.Add(rehearsal.AimAtPrompt(button));
        return new(accept, enter, next, upgrade, [.. lessons]);
    }

    /// <summary>Taps on past what the tutorial says, and holds the upgrade: the levels that bought.</summary>
    private static int HoldUpgrade(GameDriver game, Vector2 next, Vector2 upgrade)
    {
        int before = SavedProgress.CurrentAttackLevel;
        game.Tap(next);
        game.Hold(upgrade, Hold.TotalSeconds);
        return SavedProgress.CurrentAttackLevel - before;
    }
}
