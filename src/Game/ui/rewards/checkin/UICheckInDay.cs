/*
 * Draws and pays one check-in day from its row in the table. RefreshShow sets the state that all
 * days share and then calls ShowReward, where a subclass draws the reward. The view calls ShowBtn,
 * ShowCompleted and Receive for the day being handed out, after RefreshShow.
 */
namespace Rubblefoot.Game.UI;

/// <summary>What all days of the check-in do alike; they differ in how they show their reward.</summary>
public abstract class UICheckInDay(int day, UICheckInDayComponents components) : IUICheckInItem
{
    public const string tableName = "checkin";

    /// <summary>The "Type" of any prop; every other type is a currency.</summary>
    public const int PropReward = 1;

    private const float BlinkSeconds = 2;
    private const int StampDelayMilliseconds = 1200;

    private readonly TableRow row = new(tableName, day);

    protected int RewardType => row.Int("Type");
    protected int PropID => row.Int("Parameter");
    protected int Amount => row.Int("Num");

    public void RefreshShow(bool isReceived)
    {
        components.GoDisable.Active = components.AniCompleted.Node.Active = isReceived;
        components.GoEnable.Active = !isReceived;
        components.TextTitle.Text = Localization.GetInstance().Format("签到第几天文字", day);
        // Hidden at each refresh, so the mark from an earlier opening does not linger; ShowBtn
        // brings it back for today's day.
        components.BtnShow.Node.Active = false;
        components.TextBtn.Text = Localization.GetInstance().Format("签到按钮文字");
        ShowReward();
    }

    public void ShowCompleted() => components.AniCompleted.DelayPlay(StampDelayMilliseconds);

    public void ShowBtn() => components.BtnShow.Show(BlinkSeconds);

    public void Receive()
    {
        // Pays on each call and keeps no record, so the caller must count the day. A Type of 1
        // adds the prop in "Parameter"; another Type is itself the currency to add.
        if (RewardType == PropReward)
            SystemsManager.GetInstance().PropGrowthSystem.AddProp(PropID, Amount, autoSave: true);
        else
            CoinProxy.GetInstance().OperateCoin(RewardType, Amount, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.七日签到);
    }

    protected abstract void ShowReward();
}
