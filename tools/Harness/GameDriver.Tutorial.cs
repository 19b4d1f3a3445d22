namespace Rubblefoot.Harness;

// Doing as the tutorial says. It runs only in a game set up with GameSetup.Tutorial.
public sealed partial class GameDriver
{
    private const int MostTutorialTaps = 30;

    private static readonly string[] TutorialButtons =
        ["UITutorialView/btn_Next", "UITutorialView/btn_Control", "UITutorialView/btn_Screen"];

    public bool InTutorial => Tutorial.GetInstance().InTutorial;

    /// <summary>Taps whatever the overlay asks for until the running tutorial is over. Does nothing while none runs.</summary>
    public void FollowTutorial()
    {
        for (int taps = 0; TapTutorial(); taps++)
        {
            if (taps == MostTutorialTaps)
                throw Failure($"Tutorial {Tutorial.GetInstance().CurTriggerId} does not end.");
        }
    }

    /// <summary>Makes the next tap that the overlay asks for. False when the tutorial is over instead.</summary>
    public bool TapTutorial()
    {
        if (AwaitTutorialPrompt() is not { } button)
            return false;
        Tap(button);
        return true;
    }

    /// <summary>Waits until the overlay asks for a tap, and gives the path of its button; null when the tutorial is over instead.</summary>
    public string? AwaitTutorialPrompt()
    {
        RunUntil(() => !InTutorial || Array.Exists(TutorialButtons, CanTap), what: "the tutorial's next step");
        return InTutorial ? Array.Find(TutorialButtons, CanTap) : null;
    }
}
