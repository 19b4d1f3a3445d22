namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the main quest's bar.</summary>
public sealed class UITaskComponents : UIBaseComponents
{
    public Button _buttonCollect = null!;
    public RedpointNode redPointNode = null!;
    public Label textTitle = null!;
    public Label textDesc = null!;
    public Picture imgToken = null!;
    public Label textTokenValue = null!;

    /// <summary>The shine of a finished quest.</summary>
    public Node goPS = null!;

    public Node goGuideClickHand = null!;

    public SoundButton buttonCollect => Wrap(_buttonCollect);
}
