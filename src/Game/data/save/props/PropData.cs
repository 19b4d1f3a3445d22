/*
 * Passes the map of levels and copies through to the held record; saving is left to PropProxy.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Holds the prop record.</summary>
public sealed class PropData(PropStorageData? record = null) : RecordHolder<PropStorageData>(record)
{
    public Dictionary<int, (int level, int count)> PropID2Level_CountDic
    {
        get => storageData.PropIDAndLevel_CountDic;
        set => storageData.PropIDAndLevel_CountDic = value;
    }
}
