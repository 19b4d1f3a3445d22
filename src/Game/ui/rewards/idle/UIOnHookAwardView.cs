/*
 * Shows the idle pot, and beside it an extra bonus that has its own pot and cooldown. Opening has
 * OnHookSystem work out both pots, then draws them from what OnHookProxy holds. From then on the
 * presenter calls ShowCoolDown, which switches between countdown and offer. The normal pot is
 * collected by one button; the extra one goes from the Offer panel through an ad to the Bonus
 * panel, whose button pays it.
 */
namespace Rubblefoot.Game.UI;

/// <summary>
/// What piled up while the player was away, and an extra bonus for an ad. The layout shows the offer and hides both panels.
/// </summary>
public sealed partial class UIOnHookAwardView : UIBaseView<UIOnHookAwardComponents>
{
    /// <summary>
    /// One cell list for each pot: the idle pot, the Offer panel and the Bonus panel, in that
    /// order.
    /// </summary>
    private readonly List<ItemView> m_itemViews = [], m_itemViews_1 = [], m_itemViews_2 = [];

    private static OnHookSystem Idle => OnHookSystem.GetInstance();
    private static OnHookProxy Saved => OnHookProxy.GetInstance();
    private static Localization Texts => Localization.GetInstance();

    private UIOnHookAward_Content1Components Offer => m_components.content1Components;
    private UIOnHookAward_Content2Components Bonus => m_components.content2Components;

    public void ShowCoolDown(int seconds)
    {
        // At 90 seconds the time is shown and the bonus is not ready; at 0 the text is emptied and
        // ShowBonus fills the pots.
        m_components.textTimer.Text = seconds > 0 ? TimeHelper.FormatTime_Min_Sec(seconds) : "";
        ShowBonus(ready: seconds <= 0);
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIOnHookAwardPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonCollect.onClick += Collect;
        Offer.buttonVideo.onClick += OfferAd;
        Bonus.buttonOk.onClick += CollectBonus;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        // Both calculations must come before the drawing below, which reads their results from
        // OnHookProxy.
        Idle.CalculateOnHookAward();
        Idle.CalculateOnHookAward_ExtendBonus();
        m_components.textGetGoldSpeed.Text = Idle.GetGetGoldSpeed() + "/m";
        ShowMinutes();
        ShowPot(m_components, m_itemViews, Saved.goldCount_Received, Saved.propID2Count);
        m_components.buttonCollect.interactable = Idle.ShowEntryButonRedPoint();
        ShowBonus(Idle.EnableCollectExtendBonus());
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textButtonDesc.Text = Bonus.textButtonOk.Text = Texts.Format("按钮确定");
        m_components.textButtonExtendBonus.Text = Texts.Format("额外奖励按钮文字");
        m_components.textTimerDesc.Text = Texts.Format("额外奖励冷却时间");
        Offer.textTitle.Text = Texts.Format("额外奖励标题文字");
        Offer.textVideoDesc.Text = Texts.Format("按钮免费");
        Bonus.textTitle.Text = Texts.Format("获得额外奖励标题文字");
        // The minutes sit inside a translated sentence, so a language change has to format it
        // again.
        ShowMinutes();
    }

    /// <summary>
    /// The English sentence is itself the localization key, so changing its wording or tags here
    /// changes which text is looked up.
    /// </summary>
    private void ShowMinutes() => m_components.textDesc.Text = Texts.Format(
        "Collect for <b><size=40><color=#9A62C3>{0}</color></size></b> minutes", Idle.GetCalculateAwardOnHookTime().ToText());

    private static void ShowPot(IdlePotComponents pot, List<ItemView> cells, OperationData gold, Dictionary<int, int> props)
    {
        pot.textGoldCount.Text = gold.ToString(2);
        // Cells are added but not removed. With 3 cells and 2 props, the first two are shown and
        // the third is hidden for later use.
        while (cells.Count < props.Count)
            cells.Add(new ItemView(pot.goItem.Clone(pot.scrollRect.Content)));

        int used = 0;
        foreach (var (propID, count) in props)
            cells[used++].Show(propID, count);
        while (used < cells.Count)
            cells[used++].Hide();
    }

    private void ShowBonus(bool ready)
    {
        // Button text and countdown take turns: exactly one of the two is active. While the bonus
        // is not ready, the panels keep their earlier contents.
        m_components.textButtonExtendBonus.Node.Active = m_components.buttonExtendBonus.interactable = ready;
        m_components.textTimer.Node.Active = m_components.textTimerDesc.Node.Active = !ready;
        if (!ready)
            return;
        // Both panels are filled from the same stored bonus, so what the ad promises is what the
        // second panel hands over.
        ShowPot(Offer, m_itemViews_1, Saved.goldCount_ExtendBonus, Saved.propID2Count_ExtendBonus);
        ShowPot(Bonus, m_itemViews_2, Saved.goldCount_ExtendBonus, Saved.propID2Count_ExtendBonus);
    }

    private void Collect()
    {
        Idle.CollectAllOnHookAward(m_components.goGoldIcon.Position);
        // Each cell flies the count it was last shown with, so this does not depend on what the
        // collection leaves in the stored pot.
        m_itemViews.ForEach(cell => cell.Fly());
        CloseSelf();
    }

    /// <summary>
    /// Finishing the ad pays nothing yet; it only reveals the Bonus panel, where CollectBonus does
    /// the paying.
    /// </summary>
    private void OfferAd() => AdOffer.Open(OnHookSystem.AdID, Texts.Format("额外奖励二次确认框文字内容"), () => Bonus.Node.Active = true);

    private void CollectBonus()
    {
        // Asks again at the press, so a press while no bonus can be collected neither pays nor
        // flies icons.
        if (!Idle.EnableCollectExtendBonus())
            return;
        Idle.CollectAllOnHookAward_ExtendBonus(Bonus.goGoldIcon.Position);
        m_itemViews_2.ForEach(cell => cell.Fly());
    }
}
