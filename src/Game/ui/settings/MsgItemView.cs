namespace Rubblefoot.Game.UI;

/// <summary>A line of the player's record in the settings. Only the first has anything to say: the furthest stage.</summary>
/// <param name="m_index">From 1.</param>
public sealed class MsgItemView(Node m_goItem, int m_index)
{
    private readonly Label m_textName = m_goItem.Find("text_Name")!.Require<Label>();
    private readonly Label m_textMsg = m_goItem.Find("text_Msg")!.Require<Label>();

    /// <summary>The furthest stage that the message shows.</summary>
    private int shownLevelID;

    private static int FurthestLevelID => GameServer.GetInstance().LevelHelper?.MaxEpisodeIDOfMainType ?? -1;

    public void Refresh()
    {
        shownLevelID = FurthestLevelID;
        (m_textName.Text, m_textMsg.Text) = m_index == 1 ? (Localization.GetInstance().Format("设置统计文字101"), FurthestStage()) : ("", "");
    }

    /// <summary>Draws the row again once the player has gone further.</summary>
    public void Update()
    {
        if (shownLevelID != FurthestLevelID)
            Refresh();
    }

    private string FurthestStage() =>
        LevelTableDataCenter.GetInstance().GetLevelTableData(shownLevelID) is { } level
            ? $"{Localization.GetInstance().Format(level.levelName)} {level.levelNumberShowing}"
            : "";
}
