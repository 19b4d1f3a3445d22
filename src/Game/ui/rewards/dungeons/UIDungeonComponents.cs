namespace Rubblefoot.Game.UI;

public sealed class UIDungeonComponents : DungeonHeaderComponents
{
    public RecycleScrollView scrollView = null!;
    public Button _buttonBg = null!;

    /// <summary>Closes the list.</summary>
    public SoundButton buttonBg => Wrap(_buttonBg);
}

public sealed class UIDungeonItemComponents : UIBaseComponents
{
    public Picture ImageBg = null!, ImageKeyType = null!, ImageBtnAd = null!;
    public Label TextTitle = null!, TextKeyCount = null!, TextBtnEnter = null!, TextBtnAd = null!, TextLock = null!;
    public Button _buttonEnter = null!, _buttonIntroduce = null!;

    /// <summary>The only thing between the player and a locked dungeon, so it must swallow taps.</summary>
    public Node GoLock = null!;

    public SoundButton buttonEnter => Wrap(_buttonEnter);
    public SoundButton buttonIntroduce => Wrap(_buttonIntroduce);
}
