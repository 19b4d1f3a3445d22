namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the castle.</summary>
public sealed class UICastleComponents : UIBaseComponents
{
    /// <summary>The entries, in the order of <see cref="UICastleItemHelper.data"/>.</summary>
    public List<Node> Goes = [];

    public Button? buttonClose;
}

/// <summary>The widgets of one of the castle's entries.</summary>
public sealed class UICastleItemComponents : UIBaseComponents
{
    public Label textButton = null!;
    public Node goStock = null!;
    public Label textCoinNum = null!;
    public Picture imageCoin = null!;

    /// <summary>Must swallow taps: nothing else keeps the player out of a locked entry.</summary>
    public Picture imageLockBg = null!;

    public Picture imageLock = null!;
    public Label textLock = null!;
    public Button button = null!;

    public SoundButton Button => Wrap(button);
}
