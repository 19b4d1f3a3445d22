/*
 * Holds the controls that UIDocumentView fills, scrolls to the top and closes with.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIDocumentComponents : UIBaseComponents
{
    public Label textTitle = null!, textBody = null!;
    public ScrollView scrollRect = null!;
    public Button _buttonClose = null!;

    public SoundButton ButtonClose => Wrap(_buttonClose);
}
