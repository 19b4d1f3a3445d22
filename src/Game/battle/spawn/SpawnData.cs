namespace SpawnRuntime;

public enum SpawnType { Civilian, Monster }

/// <summary>What a <see cref="Spawn"/> brings forth, how many, and how often.</summary>
/// <param name="_ignoreCount">The spawn never runs out.</param>
/// <param name="_derivant">Rows of the table "sprite".</param>
public sealed record SpawnData(
    bool _ignoreCount, int _count, long _minIntervalMillisecondTime, long _maxIntervalMillisecondTime, int[] _derivant)
{
    public static SpawnData CreateWithSpawnRule(SpawnRule rule) =>
        new(_ignoreCount: false, rule.spawnCount, rule.spawnTimeMinMillisecondTime, rule.spawnTimeMaxMillisecondTime, [.. rule.monsterIds]);

    /// <summary>Only a civilian point spawns by itself; the others serve the area's rule.</summary>
    public static SpawnData? CreateWithSpawnPointComp(SpawnPointComp point) => point is CivilianSpawn source
        ? new(_ignoreCount: true, _count: 0, source.minIntervalMillisecondTime, source.maxIntervalMillisecondTime, source.civilianArray)
        : null;
}
