namespace Rubblefoot.Game.UI;

/// <summary>The list of languages. A choice takes effect when the panel is closed.</summary>
public sealed class LanguagePanelView
{
    private const float rowHeight = 130, frameHeight = 204, minHeight = 500, maxHeight = 1660;
    private const int mostRowsUnscrolled = 10;

    private readonly List<LanguageItemView> LanguageItemViews = [];
    private readonly UISettingComponents m_components;

    /// <summary>The code that was picked and not yet applied, or empty.</summary>
    private string m_abbreviation = "";

    public LanguagePanelView(UISettingComponents components)
    {
        m_components = components;
        components.buttonCloseLanguagePanel.onClick += Apply;
        components.buttonCloseLanguagePanel1.onClick += Apply;
    }

    public void Fill(IReadOnlyList<UISettingTableData_Language> languages)
    {
        foreach (var language in languages)
            LanguageItemViews.Add(new LanguageItemView(m_components.goLanguageItem.Clone(m_components.scrollRect.Content), language, Pick));
        m_components.rectTransLanguagePanel.Height = Math.Clamp(rowHeight * languages.Count + frameHeight, minHeight, maxHeight);
        m_components.scrollRect.Vertical = languages.Count > mostRowsUnscrolled;
        ShowSelected(SettingProxy.GetInstance().SettingLanguage);
    }

    private void Pick(string code) => ShowSelected(m_abbreviation = code);

    private void ShowSelected(string? code) => LanguageItemViews.ForEach(item => item.SetSelected(item.tableData.abbreviation == code));

    private void Apply()
    {
        if (m_abbreviation != "" && m_abbreviation != SettingProxy.GetInstance().SettingLanguage)
        {
            Localization.GetInstance().SetLanguage(m_abbreviation);
            SettingProxy.GetInstance().SettingLanguage = m_abbreviation;
        }
        m_abbreviation = "";
    }
}
