namespace Rubblefoot.Game.Data;

/// <summary>Holds a feature's storage record, so that the record can be replaced under those who keep the holder.</summary>
public abstract class RecordHolder<TRecord>(TRecord? record) where TRecord : class, IStorageRecord<TRecord>, new()
{
    public TRecord storageData { get; set; } = record ?? new();

    public string ToJson() => storageData.ToJson();

    public void ReadJson(string json) => storageData = TRecord.ReadJson(json);
}
