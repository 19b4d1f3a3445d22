namespace Rubblefoot.Game.UI;

/// <summary>A framed prop in a result, whose rows appear one after another.</summary>
public abstract class PropResultRow(Node go)
{
    private const float RevealInterval = 0.1f;

    private readonly Picture m_imgIcon = go.Find("img_Icon")!.Require<Picture>();
    private readonly Picture m_imgFrame = go.Find("img_Bg")!.Require<Picture>();

    public Node goItem { get; } = go;

    /// <summary>Shows a node with a click, and gives the pause before the next one.</summary>
    public static Wait Reveal(Node node)
    {
        node.Active = true;
        UIManager.GetInstance().PlayOneShot("chouka");
        return Wait.Seconds(RevealInterval);
    }

    public void Hide() => goItem.Active = false;

    protected void ShowProp(PropTableData prop) => RewardIcons.ShowProp(m_imgIcon, m_imgFrame, prop);
}
