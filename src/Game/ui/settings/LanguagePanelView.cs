namespace Rubblefoot.Game.UI;

/// <summary>
/// The list of languages. A choice takes effect at once, the panel's own texts included, so that the player sees what was picked
/// before closing the panel, and can pick again in a language that they read.
/// </summary>
public sealed class LanguagePanelView
{
    private const float rowHeight = 130, frameHeight = 204, minHeight = 500, maxHeight = 1660;
    private const int mostRowsUnscrolled = 10;

    private readonly List<LanguageItemView> LanguageItemViews = [];
    private readonly UISettingComponents m_components;

    public LanguagePanelView(UISettingComponents components)
    {
        m_components = components;
        // The layout closes the panel; wrapping its two ways out gives them the click's sound, as every button has.
        _ = (components.buttonCloseLanguagePanel, components.buttonCloseLanguagePanel1);
    }

    public void Fill(IReadOnlyList<UISettingTableData_Language> languages)
    {
        foreach (var language in languages)
            LanguageItemViews.Add(new LanguageItemView(m_components.goLanguageItem.Clone(m_components.scrollRect.Content), language, Pick));
        m_components.rectTransLanguagePanel.Height = Math.Clamp(rowHeight * languages.Count + frameHeight, minHeight, maxHeight);
        m_components.scrollRect.Vertical = languages.Count > mostRowsUnscrolled;
        ShowSelected(SettingProxy.GetInstance().SettingLanguage);
    }

    private void Pick(string code)
    {
        ShowSelected(code);
        if (code == SettingProxy.GetInstance().SettingLanguage)
            return;
        Localization.GetInstance().SetLanguage(code);
        SettingProxy.GetInstance().SettingLanguage = code;
    }

    private void ShowSelected(string? code) => LanguageItemViews.ForEach(item => item.SetSelected(item.tableData.abbreviation == code));
}
