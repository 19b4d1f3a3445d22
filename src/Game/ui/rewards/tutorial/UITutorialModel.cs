namespace Rubblefoot.Game.UI;

/// <summary>The step that the tutorial overlay is to show: a <see cref="ClickArea"/> or an <see cref="ImageText"/>.</summary>
public sealed class UITutorialModel(ContentType contentType, TutorialStep tutorialStep) : UIModel
{
    public readonly ContentType contentType = contentType;
    public readonly TutorialStep tutorialStep = tutorialStep;
}
