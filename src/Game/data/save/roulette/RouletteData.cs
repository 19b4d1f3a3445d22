namespace Rubblefoot.Game.Data;

/// <summary>Holds the roulette record.</summary>
public sealed class RouletteData(RouletteStorageData? storageData = null) : RecordHolder<RouletteStorageData>(storageData);
