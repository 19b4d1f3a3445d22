namespace Rubblefoot.Game.Fighters;

/// <summary>The hero.</summary>
public sealed class RoleSprite : TeamSprite
{
    /// <summary>
    /// The giant is drawn behind whoever stands up to this far above him, world units: the partner slot just behind him
    /// would otherwise vanish behind his bulk.
    /// </summary>
    private const float BulkDepth = 1.5f;

    public RoleSprite(int sprID, int sprType, string tableId) : base(sprID, sprType, tableId)
    {
        graphic.SortingDepth = BulkDepth;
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
