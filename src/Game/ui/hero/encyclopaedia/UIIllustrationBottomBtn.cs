/*
 * Drives one tab, which has a selected and an unselected look with a label and red dot of their
 * own. The tab bar switches between the looks and refreshes names and dots. A press only reports
 * the type: the look changes when the bar calls SetSelected back.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The two looks of an encyclopaedia tab.</summary>
public sealed class UIIllustrationBottomBtnComponents : UIBaseComponents
{
    public Node Unselected = null!;
    public Label UnselectedText = null!;
    public Node UnselectedRed = null!;
    public Node Selected = null!;
    public Label SelectedText = null!;
    public Node SelectedRed = null!;
    public Button _button = null!;

    public SoundButton button => Wrap(_button);
}

/// <summary>One tab of the encyclopaedia.</summary>
public sealed class UIIllustrationBottomBtn
{
    public readonly int TypeID;

    private readonly UIIllustrationBottomBtnComponents components;

    public UIIllustrationBottomBtn(int typeID, UIIllustrationBottomBtnComponents components, Action<int> onPress)
    {
        (TypeID, this.components) = (typeID, components);
        components.button.onClick += () => onPress(TypeID);
    }

    public void SetSelected(bool isSelected) => (components.Selected.Active, components.Unselected.Active) = (isSelected, !isSelected);

    /// <summary>
    /// Both labels get the text, so switching looks later needs no new lookup. Types other than 1
    /// and 2 take the third name.
    /// </summary>
    public void RefreshName() =>
        components.SelectedText.Text = components.UnselectedText.Text = Localization.GetInstance().Format(TypeID switch
        {
            1 => "图鉴系统页签文字101",
            2 => "图鉴系统页签文字102",
            _ => "图鉴系统页签文字103",
        });

    public void RefreshRed() =>
        components.SelectedRed.Active = components.UnselectedRed.Active = IllustrationHelper.HasEnableLevelUpIllustration(TypeID);
}
