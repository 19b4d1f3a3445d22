namespace Rubblefoot.Game.UI;

/// <summary>A switch in the preferences, stored as 1 or 0 and read once.</summary>
public sealed class SettingValue(string key, int defaultValue)
{
    private int? cached;

    public bool Value
    {
        get => (cached ??= Preferences.GetInt(key, defaultValue)) == SettingProxy.ON;
        set
        {
            int stored = value ? SettingProxy.ON : SettingProxy.OFF;
            if (stored != cached)
                Preferences.SetInt(key, stored);
            cached = stored;
        }
    }
}

/// <summary>A text in the preferences, read again only while it is empty.</summary>
public sealed class SettingValue_string(string key, string defaultValue)
{
    public string Value
    {
        get => string.IsNullOrEmpty(field) ? field = Preferences.GetString(key, defaultValue) : field;
        set => Preferences.SetString(key, field = value);
    }
}
