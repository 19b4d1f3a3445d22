namespace UIFramework;

/// <summary>Hides the entrances and the task bar while a dungeon runs, and brings them back on the main line.</summary>
public sealed class UIViewsMessageCenter
{
    public void AddListeners() =>
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_LEVEL_STAGE_UPDATE, OnLevelStageUpdate);

    private static void OnLevelStageUpdate(int levelID, int levelStage)
    {
        if (levelStage != GameConstants.LEVEL_ARE_STAGE_PREPARE || LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is not { } level)
            return;
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SYSTEM_ENTRY_CHANGE, level.levelType);

        var screens = UIManager.GetInstance();
        if (level.levelType is GameConstants.LEVEL_TYPE_DIAMOND or GameConstants.LEVEL_TYPE_GOLDCOIN)
            screens.Close(UIViewDefine.UITaskView);
        // Levels still switch while the player mines; leaving the mine reopens the bar.
        else if (level.levelType == GameConstants.LEVEL_TYPE_MAIN && !screens.PanelIsOpen(UIViewDefine.UIMiningView))
            screens.Open(UIViewDefine.UITaskView);
    }
}
