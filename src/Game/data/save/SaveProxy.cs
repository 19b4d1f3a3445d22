namespace Rubblefoot.Game.Data;

/// <summary>
/// Keeps one feature's record in memory and under one key of the store. A change that is not written at once goes out with the
/// proxy's next <see cref="SaveData"/>.
/// </summary>
public abstract class SaveProxy<TSelf, TRecord>(string key) : SingletonObject<TSelf>, IChangeUser
    where TSelf : SaveProxy<TSelf, TRecord>, new()
    where TRecord : class, IStorageRecord<TRecord>, new()
{
    protected abstract TRecord Record { get; set; }

    public void LoadData()
    {
        if (SavedRecord.Read(key, TRecord.ReadJson) is { } stored)
            Record = stored;
        else
            StartAfresh();
    }

    public void SaveData() => StorageHelper.SaveString(key, Record.ToJson());

    public void ChangeUser()
    {
    }

    /// <summary>Installs the record of a first start; a damaged record comes here too.</summary>
    protected virtual void StartAfresh() => Record = new();

    protected void SaveIf(bool save)
    {
        if (save)
            SaveData();
    }

    protected void SetAndSave<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }

    protected void SaveIfChanged<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            SetAndSave(ref field, value);
    }
}
