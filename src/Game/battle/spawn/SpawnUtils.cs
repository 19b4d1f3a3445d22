/*
 * Both typed overloads turn their settings into SpawnData and meet in the last one, where null
 * data, as from a monster or plane point, gives no spawn.
 */
namespace SpawnRuntime;

/// <summary>Makes the spawn that suits an area's settings, or none.</summary>
public static class SpawnUtils
{
    public static Spawn? CreateSpawn(SpawnRule rule, Breeder breeder) =>
        CreateSpawn(SpawnData.CreateWithSpawnRule(rule), SpawnType.Monster, breeder);

    public static Spawn? CreateSpawn(SpawnPointComp point, Breeder breeder) =>
        CreateSpawn(SpawnData.CreateWithSpawnPointComp(point), SpawnType.Civilian, breeder);

    public static Spawn? CreateSpawn(SpawnData? data, SpawnType type, Breeder breeder)
    {
        if (data is null)
            return null;
        Spawn? spawn = type switch
        {
            SpawnType.Monster => new SpawnMonster(),
            SpawnType.Civilian => new SpawnCivilian(),
            _ => null,
        };
        // Create also resets the spawn, which fills its count and list before Launch.
        spawn?.Create(data, breeder);
        return spawn;
    }
}
