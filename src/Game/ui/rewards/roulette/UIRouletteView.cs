/*
 * Runs the wheel popup from the start button to the award. A click starts a free spin at once, or
 * plays an ad and spins if that was rewarded. The presenter then spends the turn and names the
 * prize, and the wheel script turns to it. When the wheel stops, OnRorateComplete lights the board
 * and opens the award panel, whose OK button has the presenter pay. The start button's look
 * follows RouletteSystem and is refreshed on opening, by the cool-down timer, by ad messages and
 * shortly after a spin.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The lucky wheel: one free spin a day, and a few more for an ad each.</summary>
public sealed partial class UIRouletteView : UIBaseView<UIRouletteComponents>
{
    private const float ButtonRefreshDelay = 0.1f;

    /// <summary>
    /// Keyed by the prize's index, which counts from 1.
    /// </summary>
    private readonly Dictionary<int, BoardView> BoardViewsDic = [];
    private UIRoulettePresenter m_presenter = null!;
    private bool m_isFreeRoulette = true;

    /// <summary>Spin is free once a day, then asks for an ad, and waits between turns.</summary>
    private PressMeaning<(bool, bool)>? m_startMeaning;

    private static RouletteSystem Wheel => RouletteSystem.GetInstance();
    private static Localization Texts => Localization.GetInstance();

    /// <param name="cdTimer">Seconds left of the cool-down.</param>
    public void SetStartButtonTimer(int cdTimer)
    {
        // While seconds remain the button is off whatever the wheel would allow, so false is
        // passed without asking; at zero the wheel is asked afresh.
        if (cdTimer > 0)
            SwitchStartButtonStatus(inCDing: true, enableTurn: false);
        else
            RefreshStartButtonStatusAndRedpoint();
        // At zero the label takes the start caption instead of a time; it is seen only if the
        // wheel still reports a cool-down at that moment.
        m_components.textCD.Text = cdTimer > 0 ? TimeHelper.FormatTime_Min_Sec(cdTimer) : m_components.textStartDesc.Text;
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        m_presenter = Present<UIRoulettePresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonClose.onClick += CloseSelf;
        m_components.buttonStart.onClick += OnClickStart;
        m_components.buttonOK.onClick += OnClickOKFunc;
        m_components.rouletteScript.OnRorateComplete = OnRorateComplete;
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_AD_READY, OnAdReady);
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_AD_NOT_READY, RefreshStartButtonStatusAndRedpoint);
        foreach (var prize in Wheel.tableDatas.tableDatasDic.Values)
        {
            // The array counts from 0, so the prize with index 1 takes goBoards[0]; goBoards needs
            // a node for each prize in the table.
            BoardViewsDic[prize.index] = new BoardView(m_components.goBoards[prize.index - 1], OnClickAwardIcon);
            BoardViewsDic[prize.index].Refresh(prize);
        }
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        RefreshStartButtonStatusAndRedpoint();
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Texts.Format("转盘系统标题文字");
        m_components.textCloseDesc.Text = Texts.Format("按钮 关闭");
        m_components.textStartDesc.Text = m_components.textVideoDesc.Text = Texts.Format("按钮 转盘");
        m_components.textOkDesc.Text = Texts.Format("按钮 OK");
        m_components.textShowAwardTitle.Text = Texts.Format("恭喜获得标题文字");
        // The count is part of the sentence, so a change of language has to format it again.
        RefreshRemaining();
    }

    /// <summary>
    /// Shared with BoardView, which can call this private method because it is nested in the view.
    /// </summary>
    private static void ShowCurrencyIcon(Picture image, int currency) =>
        image.ShowIfFound(CurrencyHelper.AtlasName, CurrencyHelper.GetCurrencyIconName(currency));

    private void RefreshRemaining() => m_components.textRemainingDesc.Text = Texts.Format("转盘系统剩余次数文字", Wheel.GetRemainingCount());

    private void OnAdReady(int adId)
    {
        // Becoming ready is reported per ad, so those of other features are ignored.
        if (adId == RouletteSystem.AdID)
            RefreshStartButtonStatusAndRedpoint();
    }

    private void RefreshStartButtonStatusAndRedpoint()
    {
        bool enableTurn = Wheel.EnableTurn();
        // Must come before SetRedpoint, which picks its icon by the m_isFreeRoulette that is set
        // here.
        SwitchStartButtonStatus(Wheel.InCDing(), enableTurn);
        SetRedpoint(enableTurn);
    }

    /// <summary>
    /// Shows one of three faces: the cool-down, the free caption or the ad layout. With no
    /// cool-down and no free spin, for example, videoLayout shows, and the button works only if
    /// enableTurn is true.
    /// </summary>
    private void SwitchStartButtonStatus(bool inCDing, bool enableTurn)
    {
        m_isFreeRoulette = Wheel.IsFreeReolette();
        m_components.textStartDesc.Node.Active = !inCDing && m_isFreeRoulette;
        m_components.videoLayout.Active = !inCDing && !m_isFreeRoulette;
        m_components.textCD.Node.Active = inCDing;
        m_components.buttonStart.interactable = !inCDing && enableTurn;
        (m_startMeaning ??= new(m_components.buttonStart.gameObject)).Show((inCDing, m_isFreeRoulette));
    }

    private void SetRedpoint(bool active)
    {
        if (active)
            m_components.RedpointNode.PointType = m_isFreeRoulette ? RedpointNode.ePointType.Redpoint : RedpointNode.ePointType.VideoIcon;
        m_components.RedpointNode.ActiveValue = active;
    }

    private void OnClickStart()
    {
        // The button's state dates from its last refresh, so the wheel is asked again before a
        // turn or an ad is started.
        if (!Wheel.EnableTurn())
            return;
        if (Wheel.IsFreeReolette())
            ClickStartFunc_logic();
        else
            AdSystem.GetInstance().PlayAd(RouletteSystem.AdID, OnAdDone);
    }

    private void OnAdDone(int adId, bool rewarded, object? userData)
    {
        // An ad that ends without a reward spends no turn.
        if (adId == RouletteSystem.AdID && rewarded)
            ClickStartFunc_logic();
    }

    private void ClickStartFunc_logic()
    {
        HideAward();
        // Close stays off until OnRorateComplete, so the player can't use it to leave in the
        // middle of a spin.
        m_components.buttonClose.interactable = m_components.buttonStart.interactable = false;
        // The presenter pays any prize still owed, spends the turn and returns the sector, so the
        // result is fixed before the wheel moves. Index 3, for example, makes it stop between 100
        // and 125 degrees, after three full turns.
        m_components.rouletteScript.StartRorate(m_presenter.OnClickStartFunc());
        UIManager.GetInstance().PlayOneShot("turntable");
        SetRedpoint(false);
        m_components.aniBottom.Play();
    }

    private void OnRorateComplete()
    {
        int index = m_presenter.OnRorateComplete();
        m_components.buttonClose.interactable = true;
        BoardViewsDic[index].SetLightBgActive(true);
        // The turn was spent when the spin began; the label is brought up to date once the wheel
        // has stopped.
        RefreshRemaining();
        // The task runs on the components, so it is started only while they are running.
        if (m_components.IsRunning)
            m_components.StartTask(RefreshStartButtonShortly());
        ShowAward(Wheel.tableDatas.GetTableData(index));
        UIManager.GetInstance().PlayOneShot("turntableget");
        m_components.aniBottom.Stop();
    }

    private IEnumerator<Wait> RefreshStartButtonShortly()
    {
        yield return Wait.Seconds(ButtonRefreshDelay);
        RefreshStartButtonStatusAndRedpoint();
    }

    private void ShowAward(RouletteTableData? prize)
    {
        m_components.goShowAwardPanel.Active = true;
        if (prize is not { awardType: RouletteTableData.AwardType.Currency })
            return;
        m_components.textAwardNameAndCount.Text = $"{Texts.Format(CurrencyHelper.GetCurrencyNameKey(prize.awardID))} x{prize.awardNum.ToText()}";
        ShowCurrencyIcon(m_components.imgAwardIcon, prize.awardID);
    }

    private void HideAward()
    {
        m_components.goShowAwardPanel.Active = false;
        foreach (var board in BoardViewsDic.Values)
            board.SetLightBgActive(false);
    }

    /// <summary>
    /// The presenter keeps track of what is owed, so a second tap on OK pays nothing.
    /// </summary>
    private void OnClickOKFunc()
    {
        HideAward();
        m_presenter.PayAward();
    }

    private void OnClickAwardIcon(int awardIndex)
    {
        if (Wheel.tableDatas.GetTableData(awardIndex) is not { } prize)
            return;
        if (prize.awardType == RouletteTableData.AwardType.Currency)
        {
            m_components.textMsgName.Text = Texts.Format(CurrencyHelper.GetCurrencyNameKey(prize.awardID));
            m_components.textMsgDesc.Text = Texts.Format(CurrencyHelper.GetCurrencyDescKey(prize.awardID));
            ShowCurrencyIcon(m_components.imgMsgIcon, prize.awardID);
        }
        // One tip serves all the boards, so it is moved to the icon that was tapped.
        m_components.goMsgTips.Position = BoardViewsDic[awardIndex].GetIconPos();
        m_components.goMsgTipsGroup.Active = true;
    }
}
