/*
 * Shows one level of a dungeon at a time and lets the player step through its neighbours. Opening
 * stores the dungeon and selects the level to challenge next; each arrow goes through Select,
 * which stores the level and redraws the panel by Refresh. Enter only sends a request with the
 * level's ID. When the level reports its entry stage, OnLevelBegin closes the chooser and opens
 * UIDungeonRunningView with the dungeon and level. Levels are compared by their headline number,
 * not by their ID.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>Picks a level of a dungeon, from its first up to the one to challenge next, and starts it.</summary>
public sealed class UIDungeonChooseView : UIBaseView<UIDungeonChooseComponents>
{
    private const float DimmedArrow = 150 / 255f;

    private DungeonType dungeon;
    private int selectedLevel;

    private static Localization Texts => Localization.GetInstance();

    /// <summary>A level that the table lacks reads as one with no number, neighbours or reward.</summary>
    private LevelTableData selectedLevelTableData => LevelTableDataCenter.GetInstance().GetLevelTableData(selectedLevel) ?? new();

    /// <summary>
    /// Read afresh from the saved progress at each use, as the headline number that bounds both the
    /// cleared mark and the right arrow.
    /// </summary>
    private int NumberToChallenge => GetLevelNumber(DungeonProxy.GetInstance().GetShouldChallenge(dungeon.ID));

    public void SetParticalActive(bool active) => m_components.Particle.Active = active;

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIDungeonChoosePresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // OnCloseFunction does not drop this listener, so OnLevelBegin has to check IsOpen itself.
        GameNotifycation.GetInstance().AddEventListener<int, int>(MSG_EPISODE_UPDATE, OnLevelBegin);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        if (args is not UIDungeonChooseModel model)
            return;
        dungeon = new DungeonType(model.Type);
        // Select draws the panel from the dungeon field, so the field must be set first.
        Select(DungeonProxy.GetInstance().GetShouldChallenge(dungeon.ID));
        SetBtns();
        SetParticalActive(true);
    }

    protected override void OnCloseFunction() => ClearBtns();

    protected override void RefreshLocalizationFunction()
    {
        // Before the first opening no dungeon is chosen and there is nothing to draw. Refresh sets
        // all the texts, so an open panel needs no more than this.
        if (IsOpen)
            Refresh();
    }

    private static int GetLevelNumber(int level) => LevelTableDataCenter.GetInstance().GetLevelTableData(level)?.levelHeadlineID ?? 0;

    private void SetBtns()
    {
        // An open may follow an open.
        ClearBtns();
        m_components.buttonEnter.onClick += OnClickEnter;
        m_components.buttonLeft.onClick += OnClickLeftArrwow;
        m_components.buttonRight.onClick += OnClickRightArrow;
        m_components.buttonClose.onClick += OnClickClose;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this can run before the first SetBtns
    /// as well as on closing.
    /// </summary>
    private void ClearBtns()
    {
        m_components.buttonEnter.onClick -= OnClickEnter;
        m_components.buttonLeft.onClick -= OnClickLeftArrwow;
        m_components.buttonRight.onClick -= OnClickRightArrow;
        m_components.buttonClose.onClick -= OnClickClose;
    }

    private void Select(int level)
    {
        selectedLevel = level;
        Refresh();
    }

    private void Refresh()
    {
        SetTitle();
        SetRewardType();
        UpdateLevelArea();
        SetRewardArea();
        SetKeyArea();
    }

    private void SetTitle()
    {
        UIHelper.SetImage(m_components.ImageTop, "Bossimage", dungeon.Banner);
        m_components.TextTitle.Text = Texts.Format(selectedLevelTableData.levelName);
    }

    private void SetRewardType() => UIHelper.SetImage(m_components.ImageRewardType, "Common", dungeon.RewardPicture);

    private void UpdateLevelArea()
    {
        int number = GetLevelNumber(selectedLevel);
        // The label doubles as the memory of the last number shown. A redraw of the same level, as
        // after a language change, therefore does not play the animation again.
        if (m_components.TextLevelNumber.Text != number.ToText())
        {
            m_components.TextLevelNumber.Text = number.ToText();
            m_components.AnimationLevelNumber.Play();
        }

        // With number 8 to challenge next, level 7 shows as cleared and level 8 as current. The
        // arrows are only dimmed, not disabled; their click handlers make the same check again.
        bool cleared = number < NumberToChallenge;
        m_components.ImageCompletedLevel.Node.Active = cleared;
        m_components.ImageCurrentLevel.Node.Active = !cleared;
        m_components.ImageLeftArrow.Color = Color.White.WithAlpha(CanChangeToPre(out _) ? 1 : DimmedArrow);
        m_components.ImageRightArrow.Color = Color.White.WithAlpha(CanChangeToNext(out _) ? 1 : DimmedArrow);
    }

    private void SetRewardArea()
    {
        var level = selectedLevelTableData;
        m_components.TextPassReward.Text = Texts.Format("副本界面文字key04");
        // A level without a reward, including one the table lacks, hides icon and amount and
        // returns before a currency is looked up.
        m_components.ImageRewardIcon.Node.Active = m_components.TextRewardCount.Node.Active = level.rewardType > 0;
        if (level.rewardType <= 0)
            return;
        m_components.ImageRewardIcon.ShowCurrency(level.rewardType);
        m_components.TextRewardCount.Text = DungeonType.RewardOf(level).ToString(2);
    }

    private void SetKeyArea()
    {
        // Dungeons without a key currency hide the key icon and count.
        m_components.ImageKeyType.Node.Active = m_components.TextKeyCount.Node.Active = dungeon.TicketID > 0;
        if (dungeon.TicketID <= 0)
            return;
        m_components.ImageKeyType.ShowCurrency(dungeon.TicketID);
        m_components.TextKeyCount.Text = dungeon.KeysText;
        m_components.buttonEnter.interactable = dungeon.Keys > 0;
    }

    private bool CanChangeToPre(out int pre) => (pre = selectedLevelTableData.previousLevelID_Copy) > 0;

    /// <summary>
    /// Stops at the level to challenge: with number 8 next, 7 may step to 8, but 8 may not step to
    /// 9. The out value is set even when the answer is false, so callers use it only on true.
    /// </summary>
    private bool CanChangeToNext(out int next) =>
        (next = selectedLevelTableData.nextLevelID_Copy) > 0 && GetLevelNumber(next) <= NumberToChallenge;

    private void OnClickClose() => CloseSelf();

    private void OnClickLeftArrwow()
    {
        if (CanChangeToPre(out int pre))
            Select(pre);
    }

    private void OnClickRightArrow()
    {
        if (CanChangeToNext(out int next))
            Select(next);
    }

    /// <summary>The key stays in hand until the level is won.</summary>
    private void OnClickEnter()
    {
        // The button's state dates from the last Refresh and this view does not listen for key
        // changes, so the count is checked again. The panel stays open until OnLevelBegin hears
        // that the level was entered.
        if (dungeon.Keys > 0)
            GameNotifycation.GetInstance().Notify(MSG_LEVEL_GOTO_EPISODE, selectedLevel);
    }

    private void OnLevelBegin(int levelID, int stage)
    {
        // The message also arrives for levels started elsewhere and for other stages. Only entry
        // into the level selected here, while the chooser is open, leads on to the running view.
        if (!IsOpen || levelID != selectedLevel || stage != GameConstants.EPISODE_STATE_ENTRY)
            return;
        CloseSelf();
        UIManager.GetInstance().Open(
            UIViewDefine.UIDungeonRunningView, new UIDungeonRunningModel { levelTypeId = dungeon.ID, levelId = levelID });
    }
}
