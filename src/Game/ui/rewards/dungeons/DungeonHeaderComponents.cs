namespace Rubblefoot.Game.UI;

/// <summary>The line above the dungeon list and the running dungeon: the rule about keys, and the time to the next free ones.</summary>
public abstract class DungeonHeaderComponents : UIBaseComponents
{
    private const int FramesBetweenUpdates = 30;
    private const int SecondsPerDay = 86400;

    public Label textIntroduce = null!, textTimeLeft = null!, textTimeNumber = null!;

    private int frame;

    public void SetIntroduce() => textIntroduce.Text = Localization.GetInstance().Format("副本界面文字key01");

    public void SetTime() => textTimeLeft.Text = Localization.GetInstance().Format("副本界面文字key02");

    /// <summary>Call each frame. Free keys come at midnight UTC.</summary>
    public void UpdateTime()
    {
        if (frame-- > 0)
            return;
        frame = FramesBetweenUpdates;
        int left = SecondsPerDay - TimeHelper.GetTimeStampDiscardDayCount(TimeHelper.GetTimeStamp(false));
        textTimeNumber.Text = TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.NO_MINUTE, left);
    }
}
