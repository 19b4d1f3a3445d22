namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the list of merges.</summary>
public sealed class UIPropMergeComponents : UIBaseComponents
{
    public Button _buttonConfirm = null!;
    public Node goItem = null!, goArrow = null!;
    public Label textTitle = null!, textDesc = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The columns of the props that were used up and of those that were made.</summary>
    public Node transContent_1 = null!, transContent_2 = null!;

    public SoundButton buttonConfirm => Wrap(_buttonConfirm);
}
