namespace Rubblefoot.Game.Data;

/// <summary>Stores research. The research screen decides when the running one is done.</summary>
public sealed class ResearchProxy() : SaveProxy<ResearchProxy, ResearchStorageData>(StorageKey)
{
    public const string StorageKey = "player_research";

    public ResearchStorageData data = new();

    protected override ResearchStorageData Record { get => data; set => data = value; }

    public bool IsResearching() => data.IsResearching;

    public int GetResearchingID() => data.ResearchingID;

    public long GetResearchingTimeStamp() => data.ResearchingStamp;

    public int GetLevel(int id) => data.Data.GetValueOrDefault(id)?.Lv ?? 0;

    public bool IsMaxLevel(int id) =>
        data.Data.TryGetValue(id, out var item) && item.Lv >= GameServer.GetInstance().TableCache.StCacheData.GetMaxLevel(id);

    public void StartResearching(int id)
    {
        data.IsResearching = true;
        data.ResearchingID = id;
        data.ResearchingStamp = TimeHelper.GetTimeStamp(false);
        SaveData();
    }

    /// <summary>Does nothing when none runs: the time can run out while the ad that would finish it is still playing.</summary>
    public void EndResearching()
    {
        if (!data.IsResearching)
            return;
        data.IsResearching = false;
        AddLevel(data.ResearchingID, 1);
        SaveData();
    }

    public void AddLevel(int id, int level)
    {
        data.Data.GetOrAdd(id).Lv += level;
        SaveData();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_RESEARCHING_DONE, id);
    }
}
