/*
 * Feeds the level bar from stage messages and works out the gold dungeon's running award. A stage
 * update refreshes the view and, in a gold level, stores the full award and starts waiting for the
 * boss. The sprite message then supplies the boss's health properties, from which
 * GetGoldInstanceLevel_AwardNum derives the share earned at each call.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

public sealed class UILevelMsgPresenter : UIBasePresenter<UILevelMsgView>
{
    private const int CurrentHp = 100;
    private const int MaximumHp = 102;

    /// <summary>
    /// True from a gold level's stage update until its boss is found, so later sprites are ignored
    /// until the next update.
    /// </summary>
    private bool m_careSpriteCreated;
    private Property<OperationData>? m_BoosHp_GoldInstanceLevel;
    private Property<OperationData>? m_BoosHpMax_GoldInstanceLevel;
    private OperationData m_awardNum_GoldInstanceLevel;

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_LEVEL_STAGE_UPDATE, OnLevelStageUpdate_LevelMsg);
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_SPRITE_CREATED, OnSpriteCreated);
    }

    public void OnClickBossButton() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_LAUNCH_CHALLENGE);

    /// <summary>The share of the gold dungeon's award that has been knocked out of its boss; all of it until he appears.</summary>
    public OperationData GetGoldInstanceLevel_AwardNum() => m_awardNum_GoldInstanceLevel * (OperationData.One - GetBossHpPercentage());

    private void OnLevelStageUpdate_LevelMsg(int levelID, int levelStage)
    {
        Logger.Log($"@UILevelMsgPresenter Recevie evel stage update levelID = {levelID}, levelStage = {levelStage}");
        // Stops while the view is closed, and when the level, the helper or the area is missing.
        // Teleport areas are skipped too, so the bar keeps showing what it had.
        if (!m_view.IsOpen || LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is not { } level
            || GameServer.GetInstance().LevelHelper is not { AreaData: { Kind: not AreaTypeEnum.Teleport } area } helper)
            return;

        // The area's index is passed plus one, and -1 stands for an area without a time limit.
        m_view.RefreshView(
            level.levelType, level.levelName, level.levelNumberShowing, helper.CurrentRealAreaCount, area.index + 1, area.Kind,
            area.isTimeLimit ? area.limitTime : -1);
        if (level.levelType == LEVEL_TYPE_GOLDCOIN)
        {
            m_careSpriteCreated = true;
            m_awardNum_GoldInstanceLevel = OperationData.Create(level.rewardNum, level.rewardNumPower);
        }
        else
        {
            // Outside a gold level the old boss's properties are dropped and the award is zero, so
            // the award method returns zero.
            ClearBossProperty_Cache();
            m_awardNum_GoldInstanceLevel = OperationData.Zero;
        }
    }

    private void OnSpriteCreated(int spriteID, int spriteType)
    {
        if (!m_careSpriteCreated || !SET_CAMP_ENEMY_GROUP.Contains(spriteType)
            || GameServer.GetInstance().SpriteHelper?.GetSprite(spriteID) is not MonsterSprite { IsBoss: true } boss)
            return;
        // Keeps the properties rather than a health figure, so that the percentage is worked out
        // from their values whenever it is asked for.
        m_BoosHp_GoldInstanceLevel = boss.SpriteProperties.FindProperty(CurrentHp);
        m_BoosHpMax_GoldInstanceLevel = boss.SpriteProperties.FindProperty(MaximumHp);
        m_careSpriteCreated = false;
    }

    /// <summary>
    /// Health of 30 out of 120 gives 0.25, so three quarters of the award counts as earned. Zero
    /// covers both a boss not yet found and one without health left, and both yield the full award.
    /// </summary>
    private OperationData GetBossHpPercentage() =>
        m_BoosHp_GoldInstanceLevel is { } hp && m_BoosHpMax_GoldInstanceLevel is { } maximum && hp.value > OperationData.Zero
            ? hp.value / maximum.value
            : OperationData.Zero;

    private void ClearBossProperty_Cache() => m_BoosHp_GoldInstanceLevel = m_BoosHpMax_GoldInstanceLevel = null;
}
