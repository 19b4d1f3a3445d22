/*
 * Holds the widgets of the two ad popups. Views subscribe to the buttons through the wrapping
 * properties, not the underscored fields, and the summon popup adds its pictures and texts to the
 * shared set.
 */
namespace Rubblefoot.Game.UI;

public class UIVideoPopupComponents : UIBaseComponents
{
    public Label textTitle = null!, textDesc = null!, textCancle = null!;
    public Button _buttonClose = null!, _buttonVideo = null!;

    public SoundButton ButtonClose => Wrap(_buttonClose);
    public SoundButton ButtonVideo => Wrap(_buttonVideo);
}

public sealed class UIVideoSummonPopupComponents : UIVideoPopupComponents
{
    /// <summary>The pictures of gear, skills and partners.</summary>
    public Node goEffect_0 = null!, goEffect_1 = null!, goEffect_2 = null!;

    public Label textSummonTimes = null!, textDesc_1 = null!;
}
