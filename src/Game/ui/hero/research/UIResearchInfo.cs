/*
 * Drives the research page's detail panel for two researches that may differ: the selected one, in
 * studyID, and the running one, which ResearchProxy keeps. RefreshShow redraws both parts and must
 * run after any change to either. Update recalculates the countdown at most once per second and
 * ends the research when time is up. Start pays ore and begins the selected research; time,
 * diamonds or an ad lead to Complete, which ends the running one, applies its value and opens the
 * result screen.
 */
using static Rubblefoot.Game.UI.UIResearchHelper;

namespace Rubblefoot.Game.UI;

/// <summary>The research page's detail panel: it starts the selected research, and counts down and completes the running one.</summary>
public sealed class UIResearchInfo
{
    public const int adID = 601;

    private readonly UIResearchInfoComponents components;
    /// <summary>
    /// The selected research, which need not be the one that is running.
    /// </summary>
    private int studyID;

    /// <summary>The second for which the countdown was last worked out.</summary>
    private long? checkedAt;

    /// <summary>Starting a research puts Finish Now for gems and for an ad where the start button was, and its end puts that back.</summary>
    private readonly PressMeaning<bool> runningMeaning;

    public UIResearchInfo(UIResearchInfoComponents components)
    {
        this.components = components;
        components.buttonLv.onClick += Start;
        components.buttonDiamond.onClick += FinishForDiamonds;
        components.buttonAd.onClick += FinishForAd;
        runningMeaning = new(components._buttonLv.Node, components.ImageResearchingBG.Node);
    }

    private static ResearchProxy Saved => ResearchProxy.GetInstance();

    /// <summary>The running research's level, as its row of "study_subset".</summary>
    private static int? RunningSubID => Saved.IsResearching() ? GetNextSubID(Saved.GetResearchingID()) : null;

    public void RefreshShow(int id)
    {
        (studyID, checkedAt) = (id, null);
        components.TextTitle.Text = GetName(id);
        _ = new UIResearchItem(id, components.GoIcon.Require<UIResearchItemComponents>());

        // The three states exclude each other, and locked wins over max, so exactly one set of
        // button labels shows.
        bool isLocked = IsItemLock(id);
        bool isMax = !isLocked && Saved.IsMaxLevel(id);
        bool isOpen = !isLocked && !isMax;
        Show(isLocked, components.ImageButtonLvUpDisable, components.TextButtonLvUpDisable);
        Show(isMax, components.ImageButtonLvMax, components.TextButtonLvMax);
        Show(!isMax, components._buttonLv);
        Show(!isOpen, components.ImageOneRowBG);
        Show(isOpen, components.ImageTwoRowBG, components.ImageLeftTime, components.TextLeftTime);
        Show(isOpen, components.ImageButtonLvUp, components.TextButtonLvUp);
        // The price has two labels, one for enough ore and one for too little. Testing isOpen
        // first keeps a maxed research from looking up the cost of a level beyond its last.
        Show(isOpen && CanAffordNext(id), components.TextButtonLvUpCount);
        Show(isOpen && !CanAffordNext(id), components.TextButtonLvUpLackCount);
        // Depends on any research running, so the countdown stays visible while another one is
        // selected.
        Show(Saved.IsResearching(), components.ImageResearchingBG);

        components.TextButtonLvMax.Text = Localize("研究系统界面文字key02");
        components.TextButtonLvUp.Text = Localize("研究系统界面文字key03");
        components.TextButtonLvUpDisable.Text = Localize("研究系统界面文字key04");
        // A locked research previews its first level's value, and a maxed one shows the sum of all
        // its levels.
        if (isOpen)
            ShowNextLevel();
        else
            components.TextOneRowInfo.Text = GetDesc(id, isLocked ? 1 : Studies.GetMaxLevel(id), onlyCurLevel: false, colorValue: false);
        if (Saved.IsResearching())
            ShowRunning();
        runningMeaning.Show(Saved.IsResearching());
    }

    public void Update()
    {
        long now = TimeHelper.GetTimeStamp(false);
        // Several calls within one second do the work once. RefreshShow clears checkedAt, so the
        // next call after it works the time out again.
        if (!Saved.IsResearching() || now == checkedAt)
            return;
        checkedAt = now;
        // Started at second 1000 with a duration of 600, a research has 10 seconds left at 1590.
        // The result goes below 0 if the end passed between calls, hence the test for <= 0 and the
        // clamp in FormatTime.
        long left = GetLeftTime();
        components.TextResearchingLeftTime.Text = FormatTime(left);
        if (left <= 0)
            Complete();
    }

    private static string Localize(string key) => Localization.GetInstance().Format(key);

    private static string FormatTime(long seconds) =>
        TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.NO_HOUR, (int)Math.Max(0, seconds));

    private static void Show(bool isShown, params ReadOnlySpan<Component> widgets)
    {
        foreach (var widget in widgets)
            widget.Node.Active = isShown;
    }

    /// <summary>
    /// Callers go on only if this gives true, so a refused payment starts or finishes nothing.
    /// </summary>
    private static bool Pay(int currency, long price, CurrencyObtainPass pass) =>
        CoinProxy.GetInstance().OperateCoin(currency, price, MonitorOperation.Minus, isFree: false, pass);

    private void ShowNextLevel()
    {
        int level = Saved.GetLevel(studyID);
        components.TextLeftTime.Text = FormatTime(GetNextDuration(studyID));
        components.TextFirstRowInfo.Text = GetDesc(studyID, level, onlyCurLevel: false, colorValue: false);
        // The second row gives the total after the next level, not its increase: levels worth 2
        // and 3 show 2 above 5.
        components.TextSecondRowInfo.Text = GetDesc(studyID, level + 1, onlyCurLevel: false, colorValue: true);
        components.TextButtonLvUpCount.Text = components.TextButtonLvUpLackCount.Text = GetNextCost(studyID).ToText();
    }

    private void ShowRunning()
    {
        // Only the text of the remaining plays is used here; FinishForAd tests the limit itself.
        AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(adID, out string remainder);
        components.TextResearching.Text = $"{Localize("研究系统界面文字key05")} <color=#ffea70>{GetName(Saved.GetResearchingID())}</color>";
        components.TextResearchingLeftTime.Text = FormatTime(GetLeftTime());
        components.TextResearchingAd.Text = components.TextResearchingDiamond.Text = Localize("研究系统界面文字key06");
        components.TextResearchingAdCount.Text = remainder;
        components.TextResearchingDiamondCount.Text = GetFinishPrice().ToText();
    }

    private void Start()
    {
        // The button also shows for a locked research, so the press checks again. This comes
        // before the payment, so no ore is spent on a research that cannot start.
        if (Saved.IsResearching() || Saved.IsMaxLevel(studyID) || IsItemLock(studyID))
            return;
        if (!Pay(GameConstants.CURRENCY_TYPE_ORE, GetNextCost(studyID), CurrencyObtainPass.初始值))
            return;
        Saved.StartResearching(studyID);
        RefreshShow(studyID);
        // The saved level rises only at the end, so the level now being researched is one above
        // it.
        BISystem.GetInstance().SendBIEvent("Study", new() { ["study_id"] = studyID, ["study_id_lv"] = Saved.GetLevel(studyID) + 1 });
    }

    private void FinishForDiamonds()
    {
        // The running state is tested first because the price is looked up from the running
        // research's id.
        if (Saved.IsResearching() && Pay(GameConstants.CURRENCY_TYPE_DIAMOND, GetFinishPrice(), CurrencyObtainPass.研究系统))
            Complete();
    }

    private void FinishForAd()
    {
        // Remembers the level being researched at the press. If that one ends during the ad and
        // another starts, the rows differ and the new one is not finished.
        if (RunningSubID is not { } atPress || AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(adID, out _))
            return;
        AdOffer.Open(adID, Localize("广告二次确认key03"), OnAdDone);

        void OnAdDone()
        {
            // The time may have run out while the ad played.
            if (RunningSubID == atPress)
                Complete();
        }
    }

    private void Complete()
    {
        // The id is taken before EndResearching clears the running state, while the level for
        // AddValue is read after it.
        int finished = Saved.GetResearchingID();
        Saved.EndResearching();
        SystemsManager.GetInstance().Research.AddValue(finished, Saved.GetLevel(finished));
        // Redraws the selected research, while the result screen gets the finished one.
        RefreshShow(studyID);
        UIManager.GetInstance().Open(UIViewDefine.UIResearchingDoneView, new UIResearchingDoneModel { TableID = finished });
    }
}
