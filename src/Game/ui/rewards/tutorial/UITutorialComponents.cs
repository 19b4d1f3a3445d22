namespace Rubblefoot.Game.UI;

/// <summary>The tutorial overlay's widgets. What the overlay moves is anchored at the centre of its parent.</summary>
public sealed class UITutorialComponents : UIBaseComponents
{
    /// <summary>Takes every tap that no step asks for. Its colour is the one that it shows while the tutorial waits between steps.</summary>
    public Picture shield = null!;

    public Node imageTextGo = null!;

    /// <summary>Darkens the screen behind a line that stops play, and takes the presses beside it.</summary>
    public Picture pageVeil = null!;
    public Picture portraitImage = null!;
    public Label pageText = null!;
    public Button nextBtn = null!;

    public Node clickAreaGo = null!;
    public RectNode rootRT = null!;

    /// <summary>Shown while a step waits for a press anywhere. It takes none, so that the press reaches what it lands on.</summary>
    public Node anywhere = null!;
    public Button fakeBtn = null!;

    /// <summary>
    /// Under the step's control, over the rest of the screen: a press there is told what the step waits for. No button, as it stands
    /// for none, so the notices that it brings may lie over it.
    /// </summary>
    public Node elsewhere = null!;
    public RectNode fakeBtnRT = null!;
    public Picture maskImg = null!;
    public RectNode maskRT = null!;
    public Picture blackImg = null!;
    public RectNode blackRT = null!;
    public Node upArrow = null!;
    public Node downArrow = null!;
    public Node leftArrow = null!;
    public Node rightArrow = null!;
    public Node effectPanel = null!;
}
