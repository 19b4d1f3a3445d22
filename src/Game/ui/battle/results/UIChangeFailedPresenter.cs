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

    /// <summary>The defeat that is still to be shown; the latest one, when several came while the player was busy.</summary>
    private UIChangeFailedModel? m_waiting;

    private FrameTask? m_waitingTask;

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int, int, int>(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, OnLevelJudgeCB);
        UIManager.GetInstance().AddViewOpenListener(OnViewOpen);
    }

    public override void SetUIModel(UIModel model)
    {
        if (model is UIChangeFailedModel defeat)
            m_view.RefreshItemList(defeat.defeatTipsIDList);
    }

    /// <summary>
    /// The popup opens only over the plain play screen: over another screen it would take the taps meant for that one, and under a
    /// tutorial step it would hide what the step points at. A defeat that waits is forgotten once the street has been won since, as it
    /// no longer tells what happened last.
    /// </summary>
    private void OnLevelJudgeCB(int levelID, int judge, int reason)
    {
        if (judge == GameConstants.LEVEL_ARE_JUDGE_SUCCESS)
            m_waiting = null;
        else if (judge == GameConstants.LEVEL_ARE_JUDGE_FAIL && LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is { } level)
            Show(new UIChangeFailedModel(TableDatas.GetLevelTypeData(level.levelType, "Defeat")));
    }

    /// <summary>
    /// A tutorial step that starts over the popup sends it back to wait, so that the step's control is not behind it. A defeat that
    /// waits is forgotten when the player goes to a screen that one of its tips leads to: they are already doing what it would say.
    /// </summary>
    private void OnViewOpen(string name)
    {
        var screens = UIManager.GetInstance();
        if (m_waiting is { } waiting && waiting.defeatTipsIDList.Exists(tip =>
                EnableJump2OtherSystem(tip, out int system) && UIManagerExtension.ScreenOf(system) == name))
            m_waiting = null;
        if (name == UIViewDefine.UITutorialView && screens.PanelIsOpen(UIViewDefine.UIChangeFailedView)
            && screens.GetPanelLastedOpenModel(UIViewDefine.UIChangeFailedView) is UIChangeFailedModel shown)
        {
            screens.Close(UIViewDefine.UIChangeFailedView);
            Show(shown);
        }
    }

    /// <summary>
    /// Opens the popup once the play screen is clear. The check waits a frame first, since the defeat itself may start a tutorial or
    /// open a screen right after it is judged.
    /// </summary>
    private void Show(UIChangeFailedModel defeat)
    {
        m_waiting = defeat;
        if (m_waitingTask is not { IsRunning: true })
            m_waitingTask = GameCoroutineUtil.Instance.StartTask(OpenWhenClear());
    }

    private IEnumerator<Wait> OpenWhenClear()
    {
        do
            yield return Wait.Frame;
        while (!UIManagerExtension.GetInstance().PlayScreenIsClear());
        var defeat = m_waiting;
        m_waiting = null;
        if (defeat is not null)
            UIManager.GetInstance().Open(UIViewDefine.UIChangeFailedView, defeat);
    }
}
