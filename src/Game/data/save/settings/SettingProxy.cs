/*
 * Keeps a map from setting type to ON or OFF, and the language code, in one record. Reads accept
 * any type, but writes only those within the range in GameConstants.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the music, sound and screen-shake switches and the language.</summary>
public sealed class SettingProxy() : SaveProxy<SettingProxy, SettingStorageData>(StorageKey)
{
    public const string StorageKey = "player_setting";
    public const int ON = 1;
    public const int OFF = 0;

    public readonly SettingData data = new();

    /// <summary>
    /// The live record: changes made through it are not saved by themselves.
    /// </summary>
    public SettingStorageData StorageData => Record;

    public string? SettingLanguage
    {
        get => Record.settingLanguage;
        set => SaveIfChanged(ref Record.settingLanguage, value);
    }

    protected override SettingStorageData Record { get => data.storageData; set => data.storageData = value; }

    /// <summary>
    /// Both OFF and the -1 of a missing type read as false.
    /// </summary>
    public bool GetSettingValue_bool(int settingType) => GetSettingValue_int(settingType) == ON;

    /// <summary>-1 for a type that has no value.</summary>
    public int GetSettingValue_int(int settingType) => Record.settingType2Value.GetValueOrDefault(settingType, -1);

    public void SetSettingValue(int settingType, int isOn)
    {
        // Both ends of the range are valid; a type outside it is dropped without a save.
        if (settingType is < GameConstants.SETTING_TYPE_MIN or > GameConstants.SETTING_TYPE_MAX)
            return;
        Record.settingType2Value[settingType] = isOn;
        SaveData();
    }

    /// <summary>
    /// Switches every type on and leaves the language null, in memory only.
    /// </summary>
    protected override void StartAfresh()
    {
        Record = new();
        for (int type = GameConstants.SETTING_TYPE_MIN; type <= GameConstants.SETTING_TYPE_MAX; type++)
            Record.settingType2Value[type] = ON;
    }
}
