/*
 * Opens and closes the versus panel as level stage messages arrive. AttachView subscribes the
 * handler, which does nothing when the level or its current area cannot be found.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

public sealed class UIVSPresenter : UIBasePresenter<UIVSView>
{
    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_LEVEL_STAGE_UPDATE, OnLevelStageUpdate_VSView);
    }

    private void OnLevelStageUpdate_VSView(int levelID, int levelStage)
    {
        if (LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is not { } level
            || GameServer.GetInstance().LevelHelper?.AreaData is not { } area)
            return;
        // Closes for any level or area that is not a main-line boss, and once the stage commences.
        // Stages other than prepare and commence match neither branch and leave the panel as it
        // is.
        if (level.levelType != LEVEL_TYPE_MAIN || area.Kind != AreaTypeEnum.Boss || levelStage == LEVEL_ARE_STAGE_COMMENCES)
        {
            UIManager.GetInstance().Close(UIViewDefine.UIVSView);
        }
        else if (levelStage == LEVEL_ARE_STAGE_PREPARE)
        {
            UIManager.GetInstance().Open(UIViewDefine.UIVSView);
            m_view.RefreshBossImage(area.boosName);
        }
    }
}
