namespace Rubblefoot.Game.Data;

/// <summary>Holds the settings record.</summary>
public sealed class SettingData(SettingStorageData? storageData = null) : RecordHolder<SettingStorageData>(storageData);
