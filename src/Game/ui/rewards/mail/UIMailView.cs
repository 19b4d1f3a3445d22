namespace Rubblefoot.Game.UI;

/// <summary>The mailbox, newest mail first.</summary>
public sealed class UIMailView : UIBaseView<UIMailComponents>
{
    private readonly List<UIMailItemView> itemViewList = [];

    private static MailSystem Mailbox => MailSystem.GetInstance();

    /// <summary>
    /// Each row keeps its mail for as long as the mail stays, so that taking one moves the rows below it up, as the player sees it go:
    /// the list then lets the second tap of a double tap land on the row that moved and do nothing.
    /// </summary>
    public void Refresh()
    {
        var mails = Mailbox.mailData.mails;
        while (itemViewList.Count < mails.Count)
            itemViewList.Add(new UIMailItemView(m_components.itemTemplate.Clone(m_components.content), this));
        var free = new Queue<UIMailItemView>(itemViewList.Where(row => row.data is not { } shown || !mails.Contains(shown)));
        for (int index = mails.Count - 1; index >= 0; index--)
        {
            var mail = mails[index];
            var row = itemViewList.Find(row => row.data == mail) ?? free.Dequeue();
            row.Show(mail);
            row.PlaceLast();
        }
        foreach (var row in free)
        {
            row.Show(null);
            row.PlaceLast();
        }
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
