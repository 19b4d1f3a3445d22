/*
 * Turns one cloned row into a language's button: the constructor fills it, and LanguagePanelView
 * then calls SetSelected on its rows whenever the choice changes.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A language's button, which cannot be pressed while it is the chosen one.</summary>
public sealed class LanguageItemView
{
    public readonly UISettingTableData_Language tableData;

    private readonly SoundButton m_button;

    public LanguageItemView(Node m_goItem, UISettingTableData_Language tableData, Action<string> onPress)
    {
        this.tableData = tableData;
        (m_goItem.Name, m_goItem.Active) = (tableData.abbreviation, true);
        var m_text = m_goItem.Find("btn_Select/text")!.Require<Label>();
        m_text.Text = tableData.language;
        m_button = new SoundButton(m_goItem.Find("btn_Select")!.Require<Button>());
        // Hands back the abbreviation, the same key that LanguagePanelView compares to decide
        // which row is selected.
        m_button.onClick += () => onPress(tableData.abbreviation);
    }

    public void SetSelected(bool isSelected) => m_button.interactable = !isSelected;
}
