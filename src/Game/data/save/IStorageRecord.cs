namespace Rubblefoot.Game.Data;

/// <summary>What one feature stores: one JSON text. Member names and their order are the save format and must not change.</summary>
public interface IStorageRecord<TSelf> where TSelf : IStorageRecord<TSelf>
{
    /// <summary>Throws when the text cannot be read.</summary>
    static abstract TSelf ReadJson(string json);

    string ToJson();
}
