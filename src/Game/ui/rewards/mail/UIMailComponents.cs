/*
 * Gives UIMailView its widgets, among them itemTemplate, which is cloned under content whenever
 * there are more mails than rows.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIMailComponents : UIBaseComponents
{
    public Node itemTemplate = null!, content = null!;
    public Label textTitle = null!, noMailText = null!, textReceiveAllButtonDesc = null!;
    public Picture noMailImg = null!;
    public Button _buttonClose = null!, _buttonReceiveAll = null!;

    public SoundButton ButtonClose => Wrap(_buttonClose);
    public SoundButton ButtonReceiveAll => Wrap(_buttonReceiveAll);
}
