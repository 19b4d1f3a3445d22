namespace Rubblefoot.Game.UI;

/// <summary>The widgets of an entrance, on the node that is shown or hidden with it.</summary>
public abstract class UIEntryComponents : UIBaseComponents
{
    public Button _buttonEntry = null!;

    /// <summary>On a child, since writing a mark shows its node.</summary>
    public RedpointNode RedpointNode = null!;

    public SoundButton buttonEntry => Wrap(_buttonEntry);
}

public sealed class UICheckInEntryComponents : UIEntryComponents;

public sealed class UIDailyTaskEntryComponents : UIEntryComponents;

public sealed class UIMailEntryComponents : UIEntryComponents;

public sealed class UIOnHookEntryComponents : UIEntryComponents;

public sealed class UIIllustrationEntranceComponents : UIEntryComponents
{
    public RedpointNode RedPointNode => RedpointNode;
}

public sealed class UIRouletteEntryComponents : UIEntryComponents
{
    /// <summary>Plays while a turn waits.</summary>
    public ClipPlayer animation = null!;
}

public sealed class UIBlessingBuffEntryComponents : UIEntryComponents
{
    public Node goBuff_1_normal = null!;
    public Node goBuff_2_normal = null!;
    public Node goBuff_3_normal = null!;
    public Node goBuff_1_grey = null!;
    public Node goBuff_2_grey = null!;
    public Node goBuff_3_grey = null!;

    public SoundButton buttonBlessingBuff => buttonEntry;
}
