/*
 * Holds the controls of the agreement screen, which UIAgreementView fills with text and wires to
 * its presenter's handlers.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIAgreementComponents : UIBaseComponents
{
    public Label textTitle = null!, textDesc = null!, textSuperLink_0 = null!, textSuperLink_1 = null!, textAccept = null!;
    public SuperLinkPointer superLinkPointer_0 = null!, superLinkPointer_1 = null!;
    public Button _buttonAccept = null!;

    public SoundButton buttonAccept => Wrap(_buttonAccept);
}
