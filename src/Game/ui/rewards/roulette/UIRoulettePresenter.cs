using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>Takes the turns and pays their prizes. A turn is spent at the spin, so its prize is owed from then until it is paid.</summary>
public sealed class UIRoulettePresenter : UIBasePresenter<UIRouletteView>
{
    private int m_awardIndex;
    private bool m_isOwed;

    public override void AttachView(UIBaseView uiPanelView)
    {
        base.AttachView(uiPanelView);
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_Roulette_TIMER, OnTimer);
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_SYSTEM_QUIT, PayAward);
    }

    /// <summary>Takes a turn and gives the index of its prize.</summary>
    public int OnClickStartFunc()
    {
        PayAward();
        m_awardIndex = RouletteSystem.GetInstance().TurnRoulette(m_view.m_components.rouletteScript.duration);
        m_isOwed = true;
        return m_awardIndex;
    }

    public int OnRorateComplete() => m_awardIndex;

    /// <summary>Pays the last spin's prize, unless that has been done.</summary>
    public void PayAward()
    {
        if (!m_isOwed || RouletteSystem.GetInstance().tableDatas.GetTableData(m_awardIndex) is not { } prize)
            return;
        m_isOwed = false;
        BIEventHelper.SendRouletteMsg(prize.awardID, prize.awardNum);
        if (prize.awardType == RouletteTableData.AwardType.Currency)
            PayCurrency(prize.awardID, prize.awardNum);
        else if (prize.awardType == RouletteTableData.AwardType.Prop)
            SystemsManager.GetInstance().PropGrowthSystem.AddProp(prize.awardID, prize.awardNum, autoSave: true);
    }

    private void PayCurrency(int currency, int amount)
    {
        Vector3 from = m_view.m_components.imgAwardIcon.Node.Position;
        CoinProxy.GetInstance().AddCoinWithAnimation(currency, amount, from, isFree: false, flyingStartPosOnUI: true, CurrencyObtainPass.转盘);
        if (currency is CURRENCY_TYPE_DIAMOND_INSTANCE_KEY or CURRENCY_TYPE_GOLD_INSTANCE_KEY)
            RewardIcons.FlyKeys(currency, amount, from);
    }

    private void OnTimer(int seconds)
    {
        if (m_view.IsLoaded)
            m_view.SetStartButtonTimer(seconds);
    }
}
