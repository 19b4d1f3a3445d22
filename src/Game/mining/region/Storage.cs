namespace Rubblefoot.Game.Mining;

/// <summary>One layer's corner of the preferences store. It keeps a list of its keys, and only a listed key exists. It never commits.</summary>
public sealed class Storage
{
    private readonly string id;
    private readonly HashSet<string> keys = [];

    public Storage(string name)
    {
        id = "storage_" + name;
        // An empty text is an empty list, but a value of another kind is as damaged as a text that is no list.
        if (!Preferences.Has(id) || Preferences.GetString(id, fallback: "not text") == "")
            return;
        if (SavedRecord.Read(id, ParseKeys) is { } stored)
            keys.UnionWith(stored);
        else
            WasDamaged = true;
    }

    /// <summary>The stored list could not be read, so all entries were lost.</summary>
    public bool WasDamaged { get; }

    public string ContructKey(string key) => $"{id}_{key}";

    /// <summary>Lists the key and gives its full form.</summary>
    public string AddKey(string key)
    {
        string full = ContructKey(key);
        if (keys.Add(full))
            WriteKeys();
        return full;
    }

    public bool HasKey(string key) => keys.Contains(ContructKey(key));

    public void SetInt(string key, int value) => Preferences.SetInt(AddKey(key), value);

    public void SetFloat(string key, float value) => Preferences.SetFloat(AddKey(key), value);

    public void SetString(string key, string value) => Preferences.SetString(AddKey(key), value);

    public int GetInt(string key, int fallback) => HasKey(key) ? Preferences.GetInt(ContructKey(key)) : fallback;

    public float GetFloat(string key, float fallback) => HasKey(key) ? Preferences.GetFloat(ContructKey(key)) : fallback;

    public string GetString(string key, string fallback) => HasKey(key) ? Preferences.GetString(ContructKey(key)) : fallback;

    public bool HasKey(GridPoint cell) => HasKey(cell.ToString());

    public void SetInt(GridPoint cell, int value) => SetInt(cell.ToString(), value);

    public void SetString(GridPoint cell, string value) => SetString(cell.ToString(), value);

    public int GetInt(GridPoint cell, int fallback) => GetInt(cell.ToString(), fallback);

    public string GetString(GridPoint cell, string fallback) => GetString(cell.ToString(), fallback);

    public void DeleteAll()
    {
        foreach (string key in keys)
            Preferences.Delete(key);
        keys.Clear();
        WriteKeys();
    }

    private static string[] ParseKeys(string text) =>
        [.. Json.Parse(text).Items.Select(key => key?.GetValue<string>() ?? throw new FormatException("A key is null."))];

    private void WriteKeys() => Preferences.SetString(id, Json.Write(keys));
}
