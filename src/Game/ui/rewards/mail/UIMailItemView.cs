namespace Rubblefoot.Game.UI;

/// <summary>A row of the mailbox. It shows whichever mail its place gives it.</summary>
public sealed partial class UIMailItemView
{
    public const int AdID = 101;

    private readonly Node go, newFlag, icon1, icon2, bg1, bg2;
    private readonly Label info, time;
    private readonly RewardView reward1, reward2;
    private readonly SoundButton receiveBtn, videoBtn;
    private readonly UIMailView parentView;
    private int? shownSeconds;

    /// <summary>A row that another mail takes in place may turn from a free Collect to one for an ad.</summary>
    private readonly PressMeaning<MailSystem.ReceiveType?> meaning;

    public UIMailItemView(Node go, UIMailView parentView)
    {
        (this.go, this.parentView) = (go, parentView);
        (newFlag, icon1, icon2, bg1, bg2) = (Part("New"), Part("icon1"), Part("icon2"), Part("bg1"), Part("bg2"));
        (info, time) = (Part("Info").Require<Label>(), Part("Time").Require<Label>());
        (reward1, reward2) = (new(Part("Reward1")), new(Part("Reward2")));
        (receiveBtn, videoBtn) = (new(Part("btn_Receive").Require<Button>()), new(Part("btn_Video").Require<Button>()));
        receiveBtn.onClick += () => Receive(data);
        videoBtn.onClick += OfferAd;
        meaning = new(go);

        Node Part(string path) => go.Find(path)!;
    }

    public MailSystem.MailItem? data { get; private set; }

    private static Localization Texts => Localization.GetInstance();

    /// <param name="mail">Null hides the row.</param>
    public void Show(MailSystem.MailItem? mail)
    {
        (data, shownSeconds, go.Active) = (mail, null, mail is not null);
        meaning.Show(mail?.receiveType);
        if (mail is null)
            return;
        newFlag.Active = mail.isNew;
        icon1.Active = bg1.Active = receiveBtn.gameObject.Active = mail.receiveType == MailSystem.ReceiveType.COMMON;
        icon2.Active = bg2.Active = videoBtn.gameObject.Active = mail.receiveType == MailSystem.ReceiveType.AD;
        info.Text = Texts.Format(mail.key);
        receiveBtn.gameObject.GetBelow<Label>(includeInactive: true)!.Text = Texts.Format("按钮 领取");
        reward1.Show(mail.reward1);
        reward2.Show(mail.reward2);
        UpdateTime();
    }

    /// <summary>Puts the row below the others in its list.</summary>
    public void PlaceLast() => go.MakeLastSibling();

    public void UpdateTime()
    {
        if (data is null)
            return;
        int seconds = Math.Max(0, (int)(data.deleteTimestamp - MailSystem.GetInstance().timestamp));
        if (seconds != shownSeconds)
            (shownSeconds, time.Text) = (seconds, MailSystem.GetTimeStr(seconds));
    }

    public void FlyRewards(MailSystem.MailItem mail)
    {
        reward1.Fly(mail.reward1);
        reward2.Fly(mail.reward2);
    }

    /// <summary>Holds on to the mail: if midnight passes during the ad, this row shows another one by its end.</summary>
    private void OfferAd()
    {
        if (data is { } mail)
            AdOffer.Open(AdID, Texts.Format("邮件二次确认文字内容"), () => Receive(mail));
    }

    private void Receive(MailSystem.MailItem? mail)
    {
        if (mail is not null)
        {
            FlyRewards(mail);
            MailSystem.GetInstance().Receive(mail);
        }
        parentView.Refresh();
    }
}
