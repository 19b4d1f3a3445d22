/*
 * Looks up and raises encyclopaedia levels by id, saving after each raise.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the encyclopaedia's levels.</summary>
public sealed class EncyclopaediaProxy() : SaveProxy<EncyclopaediaProxy, EncyclopaediaStorageData>(StorageKey)
{
    public const string StorageKey = "player_encyclopaedia";

    public EncyclopaediaStorageData data = new();

    protected override EncyclopaediaStorageData Record { get => data; set => data = value; }

    public bool HasID(int id) => data.Data.ContainsKey(id);

    /// <summary>
    /// Gives 0 for an id that has no entry, and does not add one.
    /// </summary>
    public int GetLevel(int id) => data.Data.GetValueOrDefault(id);

    /// <summary>
    /// The level is an amount to add, not the level to reach.
    /// </summary>
    public void AddLevel(int id, int level)
    {
        data.Data.Increase(id, level);
        SaveData();
    }
}
