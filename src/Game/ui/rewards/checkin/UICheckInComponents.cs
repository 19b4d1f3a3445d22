namespace Rubblefoot.Game.UI;

public sealed class UICheckInComponents : UIBaseComponents
{
    /// <summary>Days 1 to 6.</summary>
    public List<Node> GoItems = [];

    public Node Go7Day = null!;
    public Label TextTitle = null!, TextSmallTitle = null!, TextBtnTitle = null!;
    public Button button = null!;

    public SoundButton Button => Wrap(button);
}

/// <summary>The widgets that every day has.</summary>
public abstract class UICheckInDayComponents : Component
{
    /// <summary>Shown on a day that has been received, and on one that has not.</summary>
    public Node GoDisable = null!, GoEnable = null!;

    public Label TextTitle = null!;
    public UIBlinkImage BtnShow = null!;
    public Label TextBtn = null!;
    public UIAnimationDelayPlay AniCompleted = null!;
}

public sealed class UICheckInItemComponents : UICheckInDayComponents
{
    public Picture ImageIcon = null!, ImageIconBg = null!;
    public Label TextName = null!, TextCount = null!;
}

public sealed class UICheckInItemFor7DayComponents : UICheckInDayComponents
{
    public Label TextDesc = null!;
}
