/*
 * Holds the wheel popup's widgets: the start button with its captions, the prize boards, the award
 * panel and the tip about a prize. UIRouletteView decides which of them show. UIRoulettePresenter
 * reads two of them as well: rouletteScript for the length of a spin, and imgAwardIcon for the
 * point from which a currency prize flies, so moving that picture moves the start of the flight.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIRouletteComponents : UIBaseComponents
{
    public Label textTitle = null!;

    public Button _buttonStart = null!;
    public RedpointNode RedpointNode = null!;
    public Label textStartDesc = null!;
    public Node videoLayout = null!;
    public Label textVideoDesc = null!, textCD = null!;

    public Button _buttonClose = null!;
    public Label textCloseDesc = null!;

    /// <summary>In the order of the table's rows.</summary>
    public Node[] goBoards = [];

    public UIRouletteScript rouletteScript = null!;
    public Label textRemainingDesc = null!;

    public Node goShowAwardPanel = null!;
    public Label textShowAwardTitle = null!;
    public Picture imgAwardIcon = null!;
    public Label textAwardNameAndCount = null!;
    public Button _buttonOk = null!;
    public Label textOkDesc = null!;

    public Node goMsgTipsGroup = null!, goMsgTips = null!;
    public Picture imgMsgIcon = null!;
    public Label textMsgName = null!, textMsgDesc = null!;

    /// <summary>Plays while the wheel turns.</summary>
    public ClipPlayer aniBottom = null!;

    public SoundButton buttonStart => Wrap(_buttonStart);
    public SoundButton buttonClose => Wrap(_buttonClose);
    public SoundButton buttonOK => Wrap(_buttonOk);
}
