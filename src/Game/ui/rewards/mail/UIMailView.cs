namespace Rubblefoot.Game.UI;

/// <summary>The mailbox, newest mail first.</summary>
public sealed class UIMailView : UIBaseView<UIMailComponents>
{
    private readonly List<UIMailItemView> itemViewList = [];

    private static MailSystem Mailbox => MailSystem.GetInstance();

    public void Refresh()
    {
        var mails = Mailbox.mailData.mails;
        while (itemViewList.Count < mails.Count)
            itemViewList.Add(new UIMailItemView(m_components.itemTemplate.Clone(m_components.content), this));
        for (int row = 0; row < itemViewList.Count; row++)
            itemViewList[row].Show(row < mails.Count ? mails[^(row + 1)] : null);
    }

    public override void UpdateFunction(float deltaTime)
    {
        foreach (var row in itemViewList)
            row.UpdateTime();
        m_components.noMailImg.Node.Active = m_components.noMailText.Node.Active = !Mailbox.HasMail;
        m_components.ButtonReceiveAll.interactable = CommonMails.Any();
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIMailPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.ButtonClose.onClick += CloseSelf;
        m_components.ButtonReceiveAll.onClick += ReceiveAll;
    }

    protected override void OnCloseAnimationDoneFunction() => Mailbox.RemoveNewFlag();

    protected override void RefreshLocalizationFunction()
    {
        var texts = Localization.GetInstance();
        m_components.textTitle.Text = texts.Format("邮箱标题文字");
        m_components.textReceiveAllButtonDesc.Text = texts.Format("领取所有按钮文字");
        m_components.noMailText.Text = texts.Format("没有邮件提示文字");
        itemViewList.ForEach(row => row.Show(row.data));
    }

    private static IEnumerable<MailSystem.MailItem> CommonMails =>
        Mailbox.mailData.mails.Where(mail => mail.receiveType == MailSystem.ReceiveType.COMMON);

    private void ReceiveAll()
    {
        string paid = Summary(CommonMails.SelectMany(mail => new[] { mail.reward1, mail.reward2 }));
        foreach (var row in itemViewList)
        {
            if (row.data is { receiveType: MailSystem.ReceiveType.COMMON } mail)
                row.FlyRewards(mail);
        }
        Mailbox.ReceiveAll();
        Refresh();

        // The icons fly to the play screen behind this one, so the player also reads what came in.
        if (paid.Length > 0)
            UICommonTools.ShowCommonTips(Localization.GetInstance().Format("mail_claimed_all", paid));
    }

    /// <summary>Each reward once, with the sum of its counts: "Diamonds ×300, Gem Vault Key ×2".</summary>
    private static string Summary(IEnumerable<MailSystem.MailReward?> rewards)
    {
        var texts = Localization.GetInstance();
        var sums = rewards.OfType<MailSystem.MailReward>()
            .GroupBy(reward => reward.IsProp ? RewardIcons.FindProp(reward.id)?.nameKey : CurrencyHelper.GetCurrencyNameKey(reward.type))
            .Where(same => !string.IsNullOrEmpty(same.Key))
            .Select(same => $"{texts.Format(same.Key)} ×{same.Sum(reward => (long)reward.count).ToText()}");
        return string.Join(texts.Format("mail_claimed_separator"), sums);
    }
}
