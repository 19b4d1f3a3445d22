namespace Rubblefoot.Game.UI;

/// <summary>A line of the player's record in the settings. Only the first has anything to say: the furthest stage.</summary>
/// <param name="m_index">From 1.</param>
public sealed class MsgItemView(Node m_goItem, int m_index)
{
    private readonly Label m_textName = m_goItem.Find("text_Name")!.Require<Label>();
    private readonly Label m_textMsg = m_goItem.Find("text_Msg")!.Require<Label>();

    public void Refresh() =>
        (m_textName.Text, m_textMsg.Text) =
            m_index == 1 ? (Localization.GetInstance().Format("设置统计文字101"), FurthestStage()) : ("", "");

    private static string FurthestStage()
    {
        int levelID = GameServer.GetInstance().LevelHelper?.MaxEpisodeIDOfMainType ?? -1;
        var level = LevelTableDataCenter.GetInstance().GetLevelTableData(levelID);
        return level is null ? "" : $"{Localization.GetInstance().Format(level.levelName)} {level.levelNumberShowing}";
    }
}
