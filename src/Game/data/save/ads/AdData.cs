namespace Rubblefoot.Game.Data;

/// <summary>Holds the ad record.</summary>
public sealed class AdData(AdStorageData? storageData = null) : RecordHolder<AdStorageData>(storageData);
