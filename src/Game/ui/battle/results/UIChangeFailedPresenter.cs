namespace Rubblefoot.Game.UI;

public sealed class UIChangeFailedPresenter : UIBasePresenter<UIChangeFailedView>
{
    public const string TableName = "level_defeat";
    public const string IconAtlasName = "Common";

    private const int NoJump = -1;

    /// <summary>A "Jump" cell that is missing or not a number reads 0, a jump that only closes the screens.</summary>
    public static bool EnableJump2OtherSystem(int id, out int jumpSystemID)
    {
        if (!Invariant.TryParse(TableDatas.GetData(TableName, id, "Jump"), out jumpSystemID))
            jumpSystemID = 0;
        return jumpSystemID != NoJump;
    }

    public static string? GetIconName(int id) => TableDatas.GetData(TableName, id, "DefeatIcon");

    public static string? GetDescKey(int id) => TableDatas.GetData(TableName, id, "DescribeKey");

    public static void OnClickJumpButton(int defeatTipsID)
    {
        if (EnableJump2OtherSystem(defeatTipsID, out int jumpSystemID))
            UIManagerExtension.GetInstance().InterfaceJumpFunction(jumpSystemID, null);
    }

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int, int, int>(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, OnLevelJudgeCB);
    }

    public override void SetUIModel(UIModel model)
    {
        if (model is UIChangeFailedModel defeat)
            m_view.RefreshItemList(defeat.defeatTipsIDList);
    }

    private static void OnLevelJudgeCB(int levelID, int judge, int reason)
    {
        if (judge == GameConstants.LEVEL_ARE_JUDGE_FAIL && LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is { } level)
            UIManager.GetInstance().Open(UIViewDefine.UIChangeFailedView, new UIChangeFailedModel(TableDatas.GetLevelTypeData(level.levelType, "Defeat")));
    }
}
