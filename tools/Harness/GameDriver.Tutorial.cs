namespace Rubblefoot.Harness;

// Doing as the tutorial says. It runs only in a game set up with GameSetup.Tutorial.
public sealed partial class GameDriver
{
    private const int MostTutorialTaps = 30;

    private static readonly string[] TutorialButtons = ["UITutorialView/btn_Next", "UITutorialView/btn_Control"];

    /// <summary>Shown while a step waits for a press anywhere, which reaches what lies beneath: the driver presses the street.</summary>
    private const string PressAnywhere = "UITutorialView/Anywhere";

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
        TapPrompt(button);
        return true;
    }

    /// <summary>Makes the tap that a prompt of <see cref="AwaitTutorialPrompt"/> asks for.</summary>
    public void TapPrompt(string prompt) => Tap(AimAtPrompt(prompt));

    /// <summary>The screen point of the tap that a prompt of <see cref="AwaitTutorialPrompt"/> asks for.</summary>
    public Vector2 AimAtPrompt(string prompt) => prompt == PressAnywhere ? ((RectNode)Find(prompt)).ScreenCenter : AimAt(prompt);

    /// <summary>Waits until the overlay asks for a tap, and gives the path of its button; null when the tutorial is over instead.</summary>
    public string? AwaitTutorialPrompt()
    {
        RunUntil(() => !InTutorial || IsShown(PressAnywhere) || Array.Exists(TutorialButtons, CanTap), what: "the tutorial's next step");
        return !InTutorial ? null : IsShown(PressAnywhere) ? PressAnywhere : Array.Find(TutorialButtons, CanTap);
    }
}
