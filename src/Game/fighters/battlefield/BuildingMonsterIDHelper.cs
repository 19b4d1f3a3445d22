namespace Rubblefoot.Game.Fighters;

/// <summary>The kinds of civilian that show in windows.</summary>
public static class BuildingMonsterIDHelper
{
    private static readonly PerRun<int[]> ids = new(() => Array.ConvertAll(TableRow.BaseConfig(15).List("Parameter1"), Invariant.ParseInt));

    private static readonly PerRun<HashSet<int>> idsHash = new(() => [.. ids.Value]);

    /// <summary>Null when none is configured; the windows then stay empty.</summary>
    public static int? GetRandomTableID() => ids.Value.Length == 0 ? null : ids.Value[Rng.Range(0, ids.Value.Length)];

    public static bool IsInBuilding(int id) => idsHash.Value.Contains(id);
}
