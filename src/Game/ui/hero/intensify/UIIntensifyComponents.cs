namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the list of new levels.</summary>
public sealed class UIIntensifyComponents : UIBaseComponents
{
    public Label textTitle = null!;
    public Node goItem = null!;
    public ScrollView scrollRect = null!;
    public Button _buttonConfirm = null!;

    public SoundButton buttonConfirm => Wrap(_buttonConfirm);
}
