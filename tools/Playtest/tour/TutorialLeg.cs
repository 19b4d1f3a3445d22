namespace Rubblefoot.Playtest;

/// <summary>A new player's first lesson.</summary>
internal sealed class TutorialLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UITutorialView", game => game.AwaitTutorialPrompt()) { Save = "new", Tutorial = true },
        new("UITutorialView.tap", game =>
        {
            game.TapTutorial();
            game.TapTutorial();
        })
        { Save = "new", Tutorial = true },
    ];
}
