namespace Rubblefoot.Game.UI;

/// <summary>When a new player is pointed at the boss button.</summary>
public static class LevelMsgTableData
{
    private const int Row = 13;

    public static int GetShowBossTipsMaxLevelID() => Invariant.ParseInt(TableDatas.GetBaseConfigData(Row, "Parameter1"));

    /// <summary>Seconds.</summary>
    public static int GetShowBossTipsDelayTime() => Invariant.ParseInt(TableDatas.GetBaseConfigData(Row, "Parameter2"));

    public static string? GetShowBossTipsKey() => TableDatas.GetBaseConfigData(Row, "Parameter3");
}
