namespace Rubblefoot.Game.UI;

/// <summary>The widgets of a prop's place in a group.</summary>
public sealed class UIIllustrationItemComponents : UIBaseComponents
{
    public Label TextNormal = null!;
    public Label TextRed = null!;
    public Picture ImageSpriteBg = null!;
    public Picture ImageSprite = null!;
    public Node GoDisable = null!;
}

/// <summary>A prop of an encyclopaedia group: its level against the one that the group needs next.</summary>
public sealed class UIIllustrationItem(int tableID, UIIllustrationItemComponents components)
{
    public int TableID => tableID;

    public void Draw(int groupLevel)
    {
        var prop = RewardIcons.FindProp(TableID)!;
        UIHelper.SetImage(components.ImageSprite, prop.atlasName, prop.iconName);
        UIHelper.SetImage(components.ImageSpriteBg, "Common", prop.qualityTableData.frameName);

        int level = IllustrationHelper.GetItemLevel(TableID);
        bool isReady = level > groupLevel;
        components.TextNormal.Text = components.TextRed.Text = $"Lv.{level.ToText()}/{(groupLevel + 1).ToText()}";
        components.TextNormal.Node.Active = isReady;
        components.TextRed.Node.Active = components.GoDisable.Active = !isReady;
    }
}
