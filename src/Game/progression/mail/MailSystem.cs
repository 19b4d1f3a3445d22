/*
 * Fills a saved mailbox from the "email" table, pays the rewards and keeps the entry's red dot up
 * to date. Init must run first: it loads the rows and the saved box, and OpenDay then sends what
 * is due and sets a timer for the next midnight. That timer calls UpdateTonight, which goes
 * through OpenDay again and so keeps the chain going. A second timer, UpdateTime, moves the shared
 * clock and flags on but sends nothing.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The mailbox, which the game fills each day that it runs. Days on which it stays closed get no mail.</summary>
public sealed partial class MailSystem : SingletonObject<MailSystem>, IChangeUser
{
    public const string __FILE_NAME__ = "email";
    public const string __KEY_MAIL_SYSTEM__ = "key_system_mail";

    private static readonly PerRun<OrderedDictionary<string, MailCsv>> rows = new(() => []);

    public MailData mailData = new();

    /// <summary>
    /// OpenDay cancels the old midnight timer before it stores a new id here, so the mailbox has
    /// one pending at most.
    /// </summary>
    private int tonightSchedulerId;
    private int updateSchedulerId;

    public static OrderedDictionary<string, MailCsv> csvConfigs => rows.Value;

    /// <summary>UTC seconds, moved on by the tick so that all countdowns step together.</summary>
    public long timestamp { get; private set; }

    /// <summary>The <see cref="timestamp"/> from which the tick counts its firings.</summary>
    private long tickStart;

    // As of the last tick.
    public bool HasMail { get; private set; }
    public bool HasCommonMail { get; private set; }
    public bool HasAdMail { get; private set; }

    private static Scheduler Timers => Scheduler.GetInstance();

    /// <summary>
    /// A row without a "Days" value holds -1, which matches no weekday.
    /// </summary>
    public static List<MailCsv> GetMailCsv(MailType mailType, int days) =>
        [.. csvConfigs.Values.Where(csv => csv.mailType == mailType && csv.days == days)];

    public static string? GetMailCsv(string id, string field) => TableDatas.GetData(__FILE_NAME__, id, field);

    public void Init()
    {
        csvConfigs.Clear();
        foreach (var row in TableRow.All(__FILE_NAME__))
            csvConfigs[row.Key] = new(row);
        // The saved box must be in place before OpenDay, which decides by its nextTimestamp
        // whether today's mails are still due.
        LoadData();

        timestamp = tickStart = Now;
        // Set before OpenDay, because SendBirthdayMail counts from it; a first start thus counts
        // as day 1.
        if (mailData.birthTimestamp <= 0)
            mailData.birthTimestamp = timestamp;
        OpenDay(timestamp);
        updateSchedulerId = Timers.Schedule(0, 1000, count: 0, UpdateTime, null, TimeType.LocalTimeIngorePause, CatchUp.LastFiring);
    }

    /// <summary>For an ad mail the caller has played the ad.</summary>
    public void Receive(MailItem? item)
    {
        if (item is null)
            return;
        Take(item);
        SaveData();
    }

    /// <summary>Everything that needs no ad, newest first.</summary>
    public void ReceiveAll()
    {
        // Take removes from mailData.mails, so the loop runs over a copy. New mails are appended,
        // hence the reversal.
        foreach (var mail in mailData.mails.Where(mail => mail.receiveType == ReceiveType.COMMON).Reverse().ToList())
            Take(mail);
        SaveData();
    }

    public void ReceiveReward(MailReward? reward)
    {
        if (reward is null)
            return;
        if (reward.IsProp)
            SystemsManager.GetInstance().PropGrowthSystem.AddProp(reward.id, reward.count, autoSave: true);
        else
            CoinProxy.GetInstance().OperateCoin(reward.type, reward.count, MonitorOperation.Plus, isFree: true, CurrencyObtainPass.邮件);
    }

    public void RemoveNewFlag()
    {
        mailData.mails.ForEach(mail => mail.isNew = false);
        SaveData();
    }

    public void SendEverydayMail(long timestamp) => Send(MailType.EVERYDAY, (int)TimeStampToDateTime(timestamp).DayOfWeek, timestamp);

    public void SendBirthdayMail(long timestamp)
    {
        // Counting from the midnight before the first start makes the day change at midnight. With
        // a first start at 18:00, 09:00 the next day is 118800 seconds on: 118800 / 86400 = 1,
        // plus 1 gives day 2.
        long sinceFirstDay = timestamp - TonightTimeStamp(mailData.birthTimestamp, isTomorrow: false);
        Send(MailType.BIRTHDAY, (int)(sinceFirstDay / __ONE_DAY__) + 1, timestamp);
    }

    public void UpdateTonight(object? paramter)
    {
        // Takes the real time, since the ticked timestamp may not have reached midnight yet.
        OpenDay(Now);
        if (UIManager.GetInstance().GetPanelView(UIViewDefine.UIMailView) is UIMailView { IsOpen: true } mailbox)
            mailbox.Refresh();
    }

    /// <param name="leftCount">As the tick is endless, minus the number of its firings: each of them has moved the clock on by a second.</param>
    public void UpdateTime(object? parameter, int leftCount)
    {
        // After 90 firings leftCount is -90, which gives tickStart + 90.
        timestamp = tickStart - leftCount;
        HasMail = mailData.mails.Count > 0;
        HasCommonMail = mailData.mails.Exists(static mail => mail.receiveType == ReceiveType.COMMON);
        HasAdMail = mailData.mails.Exists(static mail => mail.receiveType == ReceiveType.AD);
        // The video icon shows only when every mail left needs an ad; one common mail brings back
        // the plain dot.
        var mark = HasMail && !HasCommonMail ? RedpointNode.ePointType.VideoIcon : RedpointNode.ePointType.Redpoint;
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_MAIL_ENTRY_REFRESH, HasMail ? 1 : 0, mark);
    }

    /// <summary>
    /// When nothing can be read, the present mailData stays.
    /// </summary>
    public void LoadData() => mailData = SavedRecord.Read(__KEY_MAIL_SYSTEM__, Read) ?? mailData;

    public void SaveData() => SavedRecord.Commit(__KEY_MAIL_SYSTEM__, mailData);

    public void ChangeUser()
    {
        Timers.Unschedule(tonightSchedulerId);
        Timers.Unschedule(updateSchedulerId);
    }

    private static MailData Read(string text)
    {
        var read = Json.Read<MailData>(text);
        SavedRecord.RequireAll(read.mails);
        return read;
    }

    /// <summary>Sends the day's mails unless they went out already, clears out old ones, and waits for the next midnight.</summary>
    private void OpenDay(long now)
    {
        // A new box has 0 here, so its first day always sends. A restart on the same day finds the
        // coming midnight and sends nothing.
        if (now >= mailData.nextTimestamp)
        {
            SendEverydayMail(now);
            SendBirthdayMail(now);
        }
        mailData.nextTimestamp = TonightTimeStamp(now, isTomorrow: true);
        mailData.RefreshData(now);

        // Init can get here before the pending timer fires, and a leftover one would open the day
        // twice.
        Timers.Unschedule(tonightSchedulerId);
        tonightSchedulerId = Timers.Schedule((mailData.nextTimestamp - now) * 1000, UpdateTonight, null, TimeType.LocalTimeIngorePause);
        SaveData();
    }

    private void Send(MailType mailType, int days, long now) =>
        mailData.mails.AddRange(GetMailCsv(mailType, days).Select(csv => Compose(csv, now)));

    /// <summary>
    /// Expiry counts from the midnight before sending: with expired = 1, a mail sent at 15:00 goes
    /// at the next midnight, after 9 hours. Rewards are copied so that a mail never shares them
    /// with its table row.
    /// </summary>
    private static MailItem Compose(MailCsv csv, long now) => new()
    {
        isNew = true,
        sendTimestamp = now,
        deleteTimestamp = TonightTimeStamp(now, isTomorrow: false) + csv.expired * __ONE_DAY__,
        mailType = csv.mailType,
        receiveType = csv.receiveType,
        reward1 = csv.reward1?.Copy(),
        reward2 = csv.reward2?.Copy(),
        key = csv.key,
    };

    /// <summary>
    /// Does not save; the callers do so once after their last mail.
    /// </summary>
    private void Take(MailItem mail)
    {
        ReceiveReward(mail.reward1);
        ReceiveReward(mail.reward2);
        mailData.mails.Remove(mail);
    }
}
