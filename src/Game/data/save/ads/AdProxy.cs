namespace Rubblefoot.Game.Data;

/// <summary>Counts rewarded ads. An ad's daily count renews when it is next asked for on a later played day.</summary>
public sealed class AdProxy() : SaveProxy<AdProxy, AdStorageData>(StorageKey)
{
    public const string StorageKey = "player_ad";

    public AdData m_data { get; } = new();

    public AdData AdData => m_data;

    public int AllPlayTimes => Record.totalPlays;

    protected override AdStorageData Record { get => m_data.storageData; set => m_data.storageData = value; }

    private static int Today => TimeProxy.GetInstance().GetPlayedDays();

    public AdItemStorageData GetAdItemStorageData(int adID)
    {
        if (!Record.adDatas.TryGetValue(adID, out var ad) || (ad.lastPlayBirthday != 0 && ad.lastPlayBirthday != Today))
        {
            Record.adDatas[adID] = ad = new() { adID = adID };
            SaveData();
        }
        return ad;
    }

    public void PlayAdOnceTime(int adID)
    {
        var ad = GetAdItemStorageData(adID);
        ad.todayPlayTimes++;
        ad.lastPlayBirthday = Today;
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_AD_PLAYTIMES_CHANGED, ++Record.totalPlays);
        SaveData();
    }

    /// <summary>An ad without a table row counts as used up.</summary>
    /// <param name="remainder">"left/limit", or empty when the ad has no limit or no row.</param>
    public bool ReachUpperLimit_TodayPlayTimes(int adID, out string remainder)
    {
        remainder = "";
        int played = GetAdItemStorageData(adID).todayPlayTimes;
        int? limit = AdSystem.GetInstance().GetAdTableData(adID)?.MaxTimes;
        if (limit is not >= 0)
            return limit is null;

        remainder = $"{Math.Max(limit.Value - played, 0)}/{limit}";
        return played >= limit;
    }
}
