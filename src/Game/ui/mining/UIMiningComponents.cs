/*
 * Hold the nodes and widgets of the mining screen for its views, which use them without null
 * checks, so a layout must supply them. The SoundButton properties wrap the plain Button fields,
 * and the views attach their click actions to the wrappers.
 */
namespace Rubblefoot.Game.UI;

/// <summary>
/// UIMiningView builds its two bars on these nodes, which must carry the top and bottom components
/// that the bars require.
/// </summary>
public sealed class UIMiningComponents : UIBaseComponents
{
    public Node GoTop = null!;
    public Node GoBottom = null!;
}

public sealed class UIMiningTopComponents : UIBaseComponents
{
    public Label TextTimeTitle = null!;
    public Label TextTime = null!;
    public Label TextBtnTitle = null!;
    public Label TextBtnCount = null!;
    public Button _button = null!;

    public SoundButton Button => Wrap(_button);
}

public sealed class UIMiningBottomComponents : UIBaseComponents
{
    /// <summary>
    /// Takes dropped items, but only if it is running when the message arrives.
    /// </summary>
    public IconFlying iconFlying = null!;

    /// <summary>The slots of the small bomb, the pickaxe and the big bomb.</summary>
    public List<RectNode> RtList = [];

    public Button _buttonClose = null!;

    public SoundButton ButtonClose => Wrap(_buttonClose);
}

public sealed class UIMiningBottomItemComponents : UIBaseComponents
{
    public Picture ImageSelected = null!;
    public Picture ImageUnselected = null!;
    public Picture ImageEnable = null!;
    public Picture ImageDisable = null!;
    public Label TextCount = null!;
    public Label TextTime = null!;

    /// <summary>Shows and hides the two ad texts with itself.</summary>
    public Picture ImageAd = null!;

    public Label TextAdCount = null!;
    public Label TextAdAddCount = null!;
    public UIBlinkImage ImageNone = null!;
    public CoinFlying coinFlying = null!;
    public Button _button = null!;

    public SoundButton Button => Wrap(_button);
}
