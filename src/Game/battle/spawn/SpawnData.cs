namespace SpawnRuntime;

public enum SpawnType { Civilian, Monster }

/// <summary>What a <see cref="Spawn"/> brings forth, how many, and how often.</summary>
/// <param name="IgnoreCount">The spawn never runs out.</param>
/// <param name="Derivant">Rows of the table "sprite".</param>
public sealed record SpawnData(
    bool IgnoreCount, int Count, long MinIntervalMillisecondTime, long MaxIntervalMillisecondTime, int[] Derivant)
{
    public static SpawnData CreateWithSpawnRule(SpawnRule rule) =>
        new(IgnoreCount: false, rule.spawnCount, rule.spawnTimeMinMillisecondTime, rule.spawnTimeMaxMillisecondTime, [.. rule.monsterIds]);

    /// <summary>Only a civilian point spawns by itself; the others serve the area's rule.</summary>
    public static SpawnData? CreateWithSpawnPointComp(SpawnPointComp point) => point is CivilianSpawn source
        ? new(IgnoreCount: true, Count: 0, source.minIntervalMillisecondTime, source.maxIntervalMillisecondTime, source.civilianArray)
        : null;
}
