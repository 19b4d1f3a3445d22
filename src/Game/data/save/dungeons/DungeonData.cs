/*
 * Gives access to the level map of the record it currently holds, without saving.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Holds the dungeon record.</summary>
public sealed class DungeonData(DungeonStorageData? record = null) : RecordHolder<DungeonStorageData>(record)
{
    public Dictionary<int, int> Data { get => storageData.Data; set => storageData.Data = value; }
}
