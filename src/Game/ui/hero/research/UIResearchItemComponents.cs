namespace Rubblefoot.Game.UI;

/// <summary>The widgets of a research node. The connectors come in two sets: black, and white for a finished research.</summary>
public sealed class UIResearchItemComponents : UIBaseComponents
{
    public Picture ImageMaxLv = null!;
    public Picture ImageUnlock = null!;
    public Picture ImageLock = null!;
    public Picture ImageContent = null!;
    public Picture ImageRed = null!;
    public Slider SliderProgress = null!;
    public Label TextProgress = null!;
    public RectNode RtBlack = null!;
    public RectNode RtBlackStraight = null!;

    /// <summary>One for each child. They lead down to the right, with the pivot at the left end.</summary>
    public List<RectNode> RtBlackLines = [];

    public RectNode RtWhite = null!;
    public RectNode RtWhiteStraight = null!;

    /// <inheritdoc cref="RtBlackLines"/>
    public List<RectNode> RtWhiteLines = [];

    public Button _button = null!;

    public SoundButton button => Wrap(_button);
}
