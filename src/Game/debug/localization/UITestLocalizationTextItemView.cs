/*
 * Shows one text's id, key and value, and fits the row's height to them. Init must run once before
 * Refresh, since it finds the labels that Refresh fills; after that the same row can be refreshed
 * with other data.
 */
namespace Rubblefoot.Game.Debugging;

/// <summary>A row of the localization tool's list.</summary>
public sealed class UITestLocalizationTextItemView
{
    private Node m_go = null!;
    private RectNode m_rectTransform = null!;
    private Label m_textId = null!;
    private Label m_textKey = null!;
    private RectNode m_rectTransKey = null!;
    private Label m_textValue = null!;
    private RectNode m_rectTransValue = null!;

    public int m_id { get; private set; }
    public LanguageType m_languageType { get; private set; } = LanguageType.CN;

    public void Init(Node go)
    {
        (m_go, m_rectTransform) = (go, (RectNode)go);
        m_textId = go.Find("id")!.Require<Label>();
        m_textKey = go.Find("key")!.Require<Label>();
        m_textValue = go.Find("value")!.Require<Label>();
        (m_rectTransKey, m_rectTransValue) = (m_textKey.RectNode, m_textValue.RectNode);
    }

    public void Refresh(UITestLocalizationTextTableData row, LanguageType languageType)
    {
        (m_id, m_languageType) = (row.id, languageType);
        // The node is named after the id as well.
        m_go.Name = m_textId.Text = row.id.ToText();
        (m_textKey.Text, m_textValue.Text) = (row.key, row.value);
        GameCoroutineUtil.Instance.StartTask(FitHeight());
        m_go.Active = true;
    }

    /// <summary>
    /// Waits a frame and flushes the layout, so that the labels' heights belong to the new texts.
    /// The taller label decides: 40 and 64 give a row of 64.
    /// </summary>
    private IEnumerator<Wait> FitHeight()
    {
        yield return Wait.Frame;
        Layout.Flush();
        m_rectTransform.Height = MathF.Max(m_rectTransKey.Height, m_rectTransValue.Height);
    }
}
