/*
 * Chooses which of five containers stands above the battle, from the level type and area type, and
 * keeps its figures current. RefreshView stores the level's type and names and fills the chosen
 * group once; UpdateFunction then polls the running level for gold, seconds left and the boss
 * area's remaining share. What the polling touches depends on m_levelType and m_bossTimeLimit, so
 * RefreshView has to set both for a new area. The boss button's bubble takes its own path: a
 * scheduled callback marks it due, and views opening or closing decide whether it can be seen.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>The bar above the battle: the level's name with its progress, its time left or the boss button.</summary>
public sealed class UILevelMsgView : UIBaseView<UILevelMsgComponents>
{
    public const float BarLength = 360;
    public const float LineWidth = 4;

    private const float m_duration_0 = 0.5f;
    private const int ActivityGoldAttribute = 202;

    private UILevelMsgPresenter m_presenter = null!;
    private UILevelMsgSlider m_levelMsgSlider = null!;
    private string? m_currentLevelNameKey;
    private string? m_currentLevelNumberShowing;
    private int m_levelType = -1;
    private Tween? m_tweenSlider_0;

    /// <summary>The boss area's own limit in milliseconds while its bar is on show; 0 otherwise.</summary>
    private long m_bossTimeLimit;
    /// <summary>
    /// Above 0 while the bubble's delay is running; 0 or -1 means that none is pending and a new
    /// one may start.
    /// </summary>
    private int m_schedulerID;
    /// <summary>
    /// The amount last written to textCount_4; null forces the next refresh to write.
    /// </summary>
    private OperationData? shownGold;

    /// <summary>The boss button's bubble is due; it shows while no screen stands over the play screen, which would cut it off.</summary>
    private bool m_bossTipsDue;

    /// <param name="areaIndex">From 1.</param>
    /// <param name="limitedTime">The area's limit in seconds, or -1.</param>
    public void RefreshView(
        int levelType, string? levelNameKey, string? levelNumberShowing, int areaCount, int areaIndex, AreaTypeEnum areaType, float limitedTime)
    {
        (m_levelType, m_currentLevelNameKey, m_currentLevelNumberShowing) = (levelType, levelNameKey, levelNumberShowing);
        // Comes after the fields are stored, since it builds the level's title from them.
        RefreshLocalizationFunction();
        var parts = m_components;
        // Cleared for every area, so that RefreshBossTime stops writing to slider_1 unless the
        // boss case below sets a limit again.
        m_bossTimeLimit = 0;
        // The guarded Common case has to stand before the plain one, which matches the same pair.
        // A pair without a case leaves the groups as they were.
        switch (levelType, areaType)
        {
            case (LEVEL_TYPE_GOLDCOIN, _):
                ShowGroup(parts.transContainer_4);
                RefreshGoldNum_GoldInstanceLevel();
                break;
            case (LEVEL_TYPE_DIAMOND, _):
                ShowGroup(parts.transContainer_3);
                parts.textCount_3.Text = $"{areaIndex}/{areaCount}";
                break;
            case (LEVEL_TYPE_MAIN, AreaTypeEnum.Boss):
                ShowGroup(parts.transContainer_1);
                parts.slider_1.Value = 1;
                // A limit of 30 seconds becomes 30000; -1 becomes 0, which keeps RefreshBossTime
                // away, so the bar stays full.
                m_bossTimeLimit = limitedTime > 0 ? (long)(limitedTime * 1000) : 0;
                break;
            // When LevelHelper is null the guard fails and the plain case is taken, so
            // handleBossTips can rely on a LevelHelper being there.
            case (LEVEL_TYPE_MAIN, AreaTypeEnum.Common) when GameServer.GetInstance().LevelHelper?.CurrentEpisodeMode == LEVEL_MODEL_LOOP:
                ShowGroup(parts.transContainer_2);
                handleBossTips();
                break;
            case (LEVEL_TYPE_MAIN, AreaTypeEnum.Common):
                ShowGroup(parts.transContainer_0);
                m_levelMsgSlider.Layout(areaCount);
                // Set before the slide, whose end is areaIndex: area 2 of 5 ends at 2 of 5, and
                // the last area fills the bar.
                parts.slider_0.Max = areaCount;
                // A slide still running from the area before would go on writing the same value
                // against the new one.
                m_tweenSlider_0?.Kill();
                m_tweenSlider_0 = Slide(parts.slider_0, areaIndex, m_duration_0);
                break;
        }
    }

    public override void UpdateFunction(float deltaTime)
    {
        if (m_levelType == LEVEL_TYPE_GOLDCOIN)
            RefreshGoldNum_GoldInstanceLevel();
        RefreshTimer();
        RefreshBossTime();
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        m_presenter = Present<UILevelMsgPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_levelMsgSlider = new UILevelMsgSlider(BarLength, LineWidth, m_components.transLineContainer, m_components.transLineItem);
        m_components.buttonBoss.onClick += OnClickBossButton;
        // Either event can change whether a screen covers the play screen, so both check the
        // bubble again.
        UIManager.GetInstance().AddViewOpenListener(_ => ShowBossTipsWhenDue());
        UIManager.GetInstance().AddViewCloseListener(_ => ShowBossTipsWhenDue());
    }

    protected override void RefreshLocalizationFunction()
    {
        var (parts, texts) = (m_components, Localization.GetInstance());
        parts.textDesc_4.Text = texts.Format("关卡界面文字key01");
        parts.textTips.Text = texts.Format(LevelMsgTableData.GetShowBossTipsKey());
        // Before the first RefreshView there is no name to format; the fixed texts above are set
        // all the same.
        if (string.IsNullOrEmpty(m_currentLevelNameKey) || string.IsNullOrEmpty(m_currentLevelNumberShowing))
            return;
        // All five titles are written at once, so the right one is in place whichever group is
        // shown.
        parts.textLevelName_0.Text = parts.textLevelName_1.Text = parts.textLevelName_2.Text = parts.textLevelName_3.Text =
            parts.textLevelName_4.Text = $"{texts.Format(m_currentLevelNameKey)}  {m_currentLevelNumberShowing}";
    }

    private static Tween Slide(Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).For(slider);

    private void ShowGroup(Node shown)
    {
        var parts = m_components;
        foreach (var group in (ReadOnlySpan<Node>)
                 [parts.transContainer_0, parts.transContainer_1, parts.transContainer_2, parts.transContainer_3, parts.transContainer_4])
            group.Active = group == shown;
        // A hidden group's figures are wiped, so that it doesn't come back with those of an
        // earlier level. Clearing shownGold along with the gold text matters: an equal amount
        // would otherwise count as already shown and the label would stay blank.
        if (shown != parts.transContainer_3)
            parts.textTimer_3.Text = "";
        if (shown != parts.transContainer_4)
            (parts.textTimer_4.Text, parts.textCount_4.Text, shownGold) = ("", "", null);
    }

    /// <summary>
    /// The whole seconds left after the one under way, read from the level's own clock, so that the count stands still while the battle
    /// is paused; it keeps its last figure once the level is judged.
    /// </summary>
    private void RefreshTimer()
    {
        var timer = m_levelType switch { LEVEL_TYPE_GOLDCOIN => m_components.textTimer_4, LEVEL_TYPE_DIAMOND => m_components.textTimer_3, _ => null };
        // With 60000 ms left this reads 59 seconds and with 1000 ms it reads 0; Max holds 0 if the
        // clock runs past its end. When there is no value the label isn't touched.
        if (timer is not null && GameServer.GetInstance().LevelHelper?.TimeLimitLeft is { } left)
            timer.Text = TimeHelper.GetNotHourTimeFormat((int)Math.Max((left - 1) / 1000, 0));
    }

    /// <summary>
    /// The share of the boss area's limit that is left, read from the area's own clock, so that it stands still while the battle is
    /// paused; it keeps its last figure once the area is judged.
    /// </summary>
    private void RefreshBossTime()
    {
        // With a limit of 30000 and 7500 left the bar stands at 0.25. The cast comes before the
        // division to keep the fraction.
        if (m_bossTimeLimit > 0 && GameServer.GetInstance().LevelHelper?.AreaTimeLimitLeft is { } left)
            m_components.slider_1.Value = Math.Clamp((float)left / m_bossTimeLimit, 0, 1);
    }

    private void RefreshGoldNum_GoldInstanceLevel()
    {
        var gold = m_presenter.GetGoldInstanceLevel_AwardNum() * Player.GetInstance().NonRoleProperty[ActivityGoldAttribute];
        // Runs on each update in a gold level, so an unchanged amount skips the formatting.
        if (gold == shownGold)
            return;
        shownGold = gold;
        // Below 1000 the fraction is cut, not rounded: 999.7 shows as 999. Larger amounts go
        // through the number's own format.
        m_components.textCount_4.Text = gold < 1000 ? ((int)gold.ToFloat()).ToText() : gold.ToString(2);
    }

    private void handleBossTips()
    {
        var levels = LevelTableDataCenter.GetInstance();
        var current = levels.GetLevelTableData(GameServer.GetInstance().LevelHelper!.CurrentEpisodeIDOfMainType);
        // The bubble is meant for levels up to a configured one; beyond it a delay that is still
        // running is called off.
        if (!(current <= levels.GetLevelTableData(LevelMsgTableData.GetShowBossTipsMaxLevelID())))
        {
            CancelBossTips();
        }
        else if (m_schedulerID <= 0)
        {
            // The table's delay is in seconds, the scheduler's in milliseconds. Reaching another
            // looping area while the delay runs doesn't restart it, and the callback resets the id
            // so that a later area can schedule anew.
            m_schedulerID = Scheduler.GetInstance().Schedule(LevelMsgTableData.GetShowBossTipsDelayTime() * 1000, _ =>
            {
                (m_bossTipsDue, m_schedulerID) = (true, -1);
                ShowBossTipsWhenDue();
            }, null, TimeType.LocalTimeIngorePause);
        }
    }

    private void CancelBossTips()
    {
        if (m_schedulerID > 0)
            Scheduler.GetInstance().Unschedule(m_schedulerID);
        m_schedulerID = -1;
    }

    private void OnClickBossButton()
    {
        // Comes first, since a delay left running would make the bubble due again after the player
        // has already pressed the button.
        CancelBossTips();
        m_bossTipsDue = false;
        ShowBossTipsWhenDue();
        m_presenter.OnClickBossButton();
    }

    private void ShowBossTipsWhenDue()
    {
        // View events and the scheduled callback can arrive while the view isn't loaded; the due
        // mark is kept, and a later check applies it.
        if (IsLoaded)
            m_components.goTextTips.Active = m_bossTipsDue && UIManagerExtension.GetInstance().NoScreenStandsOverThePlayScreen();
    }
}
