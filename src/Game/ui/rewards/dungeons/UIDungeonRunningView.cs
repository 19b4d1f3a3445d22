/*
 * Follows one dungeon run from its opening to its result. The model field holds the run:
 * OnOpenFunction sets it, and EndRun clears it and closes the overlay. A run ends by the exit
 * button, by entry into another level, or by its own result, and only a successful result goes on
 * to DungeonWin. The listeners are added on load, so a result is heard even while the overlay is
 * closed.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>Covers the hub during a dungeon level, offers the way out, and settles the level when it ends.</summary>
public sealed class UIDungeonRunningView : UIBaseView<UIDungeonRunningComponents>
{
    /// <summary>The run that is not settled yet. It outlives the overlay, which a jump to another screen may close in mid-fight.</summary>
    private UIDungeonRunningModel? model;

    public override void UpdateFunction(float deltaTime) => m_components.UpdateTime();

    protected override void OnCtorFunction() => Present<UIBasePresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonExit.onClick += OnClickExit;
        GameNotifycation.GetInstance().AddEventListener<int, int>(MSG_EPISODE_JUDGE, OnLevelDone);
        GameNotifycation.GetInstance().AddEventListener<int, int>(MSG_EPISODE_UPDATE, OnEpisodeUpdate);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        // Opening without a run model keeps the run in progress, so the overlay can be brought
        // back in mid-fight.
        model = args as UIDungeonRunningModel ?? model;
        SetContentText();
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.SetIntroduce();
        m_components.SetTime();
        SetContentText();
    }

    private void SetContentText()
    {
        // The texts may be refreshed when no run is held, and then there is no dungeon to
        // describe.
        if (model is null)
            return;
        var (dungeon, texts) = (new DungeonType(model.levelTypeId), Localization.GetInstance());
        UIHelper.SetImage(m_components.imageBanner, "Bossimage", dungeon.Banner);
        m_components.textContentIntroduce.Text = texts.Format(dungeon.DescribeKey);
        m_components.textContentIng.Text = texts.Format("副本界面文字key07");
        m_components.textBtnExit.Text = texts.Format("副本界面文字key08");
    }

    private void OnClickExit()
    {
        // Once EndRun has dropped the run, a result that arrives later for this level no longer
        // matches and costs no key.
        GameNotifycation.GetInstance().Notify(MSG_LEVEL_TRY_EXIT);
        EndRun();
    }

    private void OnEpisodeUpdate(int levelID, int stage)
    {
        // UIDungeonChooseView opens this overlay on the same message. Either listener may run
        // first: the new run has a matching ID and stays, or the old run is cleared before the new
        // one is set.
        if (stage == GameConstants.EPISODE_STATE_ENTRY && levelID != model?.levelId)
            EndRun();
    }

    private void OnLevelDone(int levelID, int judge)
    {
        if (model is not { } run || run.levelId != levelID)
            return;
        // The run is already copied to a local, so it can be cleared before it is settled. A
        // repeated result for the same level then finds no run and cannot pay twice.
        EndRun();
        if (judge == GameConstants.LEVEL_ARE_JUDGE_SUCCESS && LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is { } level)
            DungeonWin.Settle(new DungeonType(run.levelTypeId), level);
    }

    private void EndRun()
    {
        model = null;
        CloseSelf();
    }
}
