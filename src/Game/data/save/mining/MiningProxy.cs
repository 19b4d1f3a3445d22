/*
 * Stores each change to the mine's clocks and its begun flag at once, through SetAndSave on the
 * record's fields.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the mine's clocks, and remembers the selected tool while the game runs.</summary>
public sealed class MiningProxy() : SaveProxy<MiningProxy, MiningStorageData>(StorageKey)
{
    public const string StorageKey = "player_mining";

    public MiningStorageData data = new();

    public long PickaxeStamp { get => data.PickaxeStamp; set => SetAndSave(ref data.PickaxeStamp, value); }

    public long RefreshStamp { get => data.RefreshStamp; set => SetAndSave(ref data.RefreshStamp, value); }

    public bool HasBeganMining { get => data.HasBeganMining; set => SetAndSave(ref data.HasBeganMining, value); }

    /// <summary>
    /// Not part of the record, so it is 0 again after a restart.
    /// </summary>
    public int SelectedID { get; set; }

    protected override MiningStorageData Record { get => data; set => data = value; }

    protected override void StartAfresh()
    {
        // Read once, so that both clocks of a new mine start at the same second instead of at 0.
        long now = TimeHelper.GetTimeStamp(false);
        SetAndSave(ref data, new() { PickaxeStamp = now, RefreshStamp = now });
    }
}
