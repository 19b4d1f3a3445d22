namespace Rubblefoot.Game.Data;

/// <summary>Holds the idle-reward record.</summary>
public sealed class OnHookData(OnHookStorageData? storageData = null) : RecordHolder<OnHookStorageData>(storageData);
