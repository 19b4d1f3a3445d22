namespace Rubblefoot.Game.Data;

/// <summary>Notices each new UTC day and counts the days played, against which the daily ad limits renew.</summary>
public sealed class TimeProxy() : SaveProxy<TimeProxy, TimeStorageData>(StorageKey)
{
    public const string StorageKey = "player_time";

    public TimeStorageData data = new();

    protected override TimeStorageData Record { get => data; set => data = value; }

    private static int Today => TimeHelper.GetDayStamp(TimeHelper.GetTimeStamp(false));

    /// <summary>Listeners of the new day run first, so they still see the old day in the record.</summary>
    public void Update()
    {
        int pastDays = Today - data.ValidDayStamp;
        if (pastDays <= 0)
            return;

        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_PAST_DAYS, pastDays);
        UpdateValidDayStamp();
        AddPlayedDays();
    }

    public void UpdateValidDayStamp() => SetAndSave(ref data.ValidDayStamp, Today);

    public void AddPlayedDays() => SetAndSave(ref data.PlayedDays, data.PlayedDays + 1);

    public int GetPlayedDays() => data.PlayedDays;

    /// <summary>1 on the UTC day of the first start, so that a reminder set then for tomorrow falls on the second day.</summary>
    public int GetDaysFromFirstPlay() => Today - TimeHelper.GetDayStamp(data.FirstPlayTimeStamp) + 1;

    protected override void StartAfresh()
    {
        long now = TimeHelper.GetTimeStamp(false);
        SetAndSave(ref data, new(now) { PlayedDays = 1, ValidDayStamp = TimeHelper.GetDayStamp(now) });
    }
}
