namespace Rubblefoot.Game.Mining;

/// <summary>The mine's stored keys, other than those of removed tiles.</summary>
public static class StorageKeyHelper
{
    public const string region_seed = "region_seed";

    /// <summary>Counts over all maps.</summary>
    public const string soil_dug_count = "soil_dug_count";

    /// <summary>Missing or 1 while the first hint is due.</summary>
    public const string mining_tutorial_1 = "mining_tutorial_1";

    public static string GetHpStorageKey(GridPoint cell) => $"hp_{cell}";
}
