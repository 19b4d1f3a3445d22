namespace Rubblefoot.Game.Battle;

/// <summary>
/// A second way to spawn, in which each point works by itself instead of serving a rule. The shipped fields do not use it.
/// </summary>
public sealed class SpawnManager
{
    private readonly List<ISpawn> _spawns = [];
    private readonly List<LevelNormalSpawn> _normalSpawns = [];
    private int _wormsTotal;

    /// <summary>How many sprites the batches bring in altogether.</summary>
    public int WormsTotal => _wormsTotal;

    /// <summary>Null for a kind of point that cannot work by itself.</summary>
    public ISpawn? AddSpawn(SpawnPointComp? spawnPoint)
    {
        ISpawn? spawn = spawnPoint switch
        {
            NormalSpawn batch => new LevelNormalSpawn(batch),
            CivilianSpawn civilians => new LevelCivilianSpawn(civilians),
            _ => null,
        };
        if (spawn is LevelNormalSpawn normal)
        {
            _normalSpawns.Add(normal);
            _wormsTotal += normal.EnemiesTotal;
        }
        if (spawn is not null)
            _spawns.Add(spawn);
        return spawn;
    }

    public IEnumerable<ISpawn> GetSpawns() => _spawns.AsReadOnly();

    /// <summary>True while any batch is unfinished, despite the name.</summary>
    public bool AreAllNormalSpawnWorking() => _normalSpawns.Exists(spawn => spawn.IsWorking);

    public void Clear()
    {
        _spawns.ForEach(spawn => spawn.Release());
        _spawns.Clear();
        _normalSpawns.Clear();
        _wormsTotal = 0;
    }
}

/// <summary>The place for what the kinds of spawn share beyond <see cref="LevelSpawn"/>, which so far is nothing.</summary>
public sealed class SpawnHelper;
