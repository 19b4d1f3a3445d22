namespace Rubblefoot.Game.UI;

/// <summary>The widgets of <see cref="UIResearchView"/>.</summary>
public sealed class UIResearchComponents : UIBaseComponents
{
    public Label TextTitle = null!;
    public Label TextOreCount = null!;
    public RecycleScrollView ScrollView = null!;

    /// <summary>The one selection frame, which moves from node to node.</summary>
    public RectNode RTSelected = null!;

    public Node GoInfo = null!;
    public Button _buttonClose = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
}
