/*
 * Keeps a level and a number of copies for each prop id, and changes both through one private Add
 * that can put off saving.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the props. One that was never held reads as level 1 without copies.</summary>
public sealed class PropProxy() : SaveProxy<PropProxy, PropStorageData>(StorageKey)
{
    public const string StorageKey = "player_props";

    public readonly PropData data = new();

    protected override PropStorageData Record { get => data.storageData; set => data.storageData = value; }

    /// <summary>
    /// Looking up an unknown prop also adds it to the map as (1, 0), without saving.
    /// </summary>
    public (int level, int count) GetPropLevel_CountItem(int propID) => data.PropID2Level_CountDic.GetOrAdd(propID, (1, 0));

    public int GetPropLevel(int id) => GetPropLevel_CountItem(id).level;

    /// <summary>A negative count spends copies.</summary>
    public void AddPropCount(int id, int count, bool save) => Add(id, 0, count, save);

    public void AddPropLevel(int id, int level, bool save) => Add(id, level, 0, save);

    private void Add(int id, int levels, int copies, bool save)
    {
        var (level, count) = GetPropLevel_CountItem(id);
        // Three copies of a new prop give (1, 3); one level more gives (2, 3).
        data.PropID2Level_CountDic[id] = (level + levels, count + copies);
        SaveIf(save);
    }
}
