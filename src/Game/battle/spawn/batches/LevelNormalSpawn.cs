/*
 * Runs one spawn point's batch: Oviposition asks the scheduler for EnemiesTotal ticks, and
 * OnSpawning turns each tick into one birth through the handler.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Brings in a batch of one kind of sprite at a steady pace.</summary>
public sealed class LevelNormalSpawn : LevelSpawn
{
    private readonly NormalSpawn _spawn;
    private int _batchNumber = 1;

    public LevelNormalSpawn(NormalSpawn normalSpawn)
        : base(normalSpawn) => (_spawn, IsWorking) = (normalSpawn, HasPath);

    public int EnemiesTotal => _spawn.batchMaxNumber;

    public override void Oviposition()
    {
        Logger.Log($"TableID[{_spawn.tableID}]begin[{_begin}]end[{_end}]gratis[{_spawn.gratis}]batchMaxNumber[{EnemiesTotal}]");
        var interval = _spawn.intervalSecondTime;
        Timer = Scheduler.GetInstance().Schedule(
            _spawn.gratis ? 0 : interval, interval, EnemiesTotal, OnSpawning, null, TimeType.LocalTimeConsiderPause);
    }

    public override void Release()
    {
        base.Release();
        _batchNumber = 1;
    }

    private void OnSpawning(object? userdata, int count)
    {
        // Counting starts at 1, so in a batch of 3 the third tick matches. IsWorking drops before
        // GiveBirth, so the handler of the last birth already sees the batch as finished.
        if (_batchNumber == EnemiesTotal)
            IsWorking = false;
        GiveBirth(_spawn.tableID);
        _batchNumber++;
    }
}
