namespace Rubblefoot.Game.UI;

public sealed class UIChangeFailedComponents : UIBaseComponents
{
    public Button _buttonClose = null!;
    public Picture imgButton = null!;
    public Label textTitle = null!;
    public ScrollView scrollRect = null!;
    public Node goItem = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
}

/// <summary>A tip's row, in look 1 when it leads somewhere and in look 2 when it does not.</summary>
public sealed class UIChangeFailedItemComponents : UIBaseComponents
{
    public Node goPurpleBg_1 = null!, goYellowBg_2 = null!;
    public Label textDesc_1 = null!, textDesc_2 = null!;
    public Picture imgIcon = null!;
    public ClipPlayer animation = null!;
    public Button _buttonGo = null!;

    public SoundButton buttonGo => Wrap(_buttonGo);
}
