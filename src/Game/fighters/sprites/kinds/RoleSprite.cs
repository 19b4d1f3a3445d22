namespace Rubblefoot.Game.Fighters;

/// <summary>The hero.</summary>
public sealed class RoleSprite : TeamSprite
{
    public RoleSprite(int sprID, int sprType, string tableId) : base(sprID, sprType, tableId)
    {
        InitBehaviour("Role");
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_SKILL_CLICK, OnClickSkillBtn);
    }

    /// <summary>He meets a boss healed and with every skill ready, unless he fell while walking in.</summary>
    public override void OnBattleBegin()
    {
        bool isBossArea = GameServer.GetInstance().LevelHelper?.AreaData?.Kind == AreaTypeEnum.Boss;
        if (isBossArea && !IsDying)
        {
            skillManager?.Reset();
            SpriteProperties.ResetHP();
        }
        base.OnBattleBegin();
    }

    public override void OnBattleEnd()
    {
        base.OnBattleEnd();
        Preparing.OnCancelBattleBegan();
    }

    public override void Release()
    {
        GameNotifycation.GetInstance().RemoveEventListener<int>(ENUM_MSG_TYPE.MSG_SKILL_CLICK, OnClickSkillBtn);
        base.Release();
    }

    private void OnClickSkillBtn(int skillID) => BtBase?.UpdateParameter(BTParameterDefine.ToReleaseID, skillID);
}
