/*
 * Each birth leads to the next: Oviposition starts a random wait, and OnSpawning gives birth and
 * calls Oviposition again. When the street is full no timer is set, and a flag leaves it to the
 * next death to try again.
 */
using SpawnRuntime;

namespace Rubblefoot.Game.Battle;

/// <summary>Brings in passers-by without end. While the street is crowded it owes a birth, and makes it up after a death.</summary>
public sealed class LevelCivilianSpawn : LevelSpawn
{
    private readonly Subscriptions listeners = new();
    private readonly CivilianSpawn _civilianSpawn;
    private bool _willOviposition;

    public LevelCivilianSpawn(CivilianSpawn civilianSpawn)
        : base(civilianSpawn)
    {
        _civilianSpawn = civilianSpawn;
        if (HasPath)
            listeners.Add<int>(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_DYING, OnSpriteDying);
    }

    public override void Oviposition()
    {
        IsWorking = true;
        _willOviposition = !CanCreateCivilian();
        if (!_willOviposition)
            WillCreateCivilian();
    }

    public override void Release()
    {
        base.Release();
        _willOviposition = false;
        listeners.Clear();
    }

    /// <summary>
    /// Also false while there is no sprite helper, so the birth is then owed as well.
    /// </summary>
    private static bool CanCreateCivilian() => SpawnCivilian.StreetHasRoom;

    private void WillCreateCivilian()
    {
        var tableID = _civilianSpawn.civilianArray[Rng.Range(0, _civilianSpawn.civilianArray.Length)];
        var delay = Rng.Range((int)_civilianSpawn.minIntervalMillisecondTime, (int)_civilianSpawn.maxIntervalMillisecondTime);
        Timer = Scheduler.GetInstance().Schedule(delay, OnSpawning, tableID, TimeType.LocalTimeConsiderPause);
    }

    private void OnSpawning(object? userdata)
    {
        GiveBirth((int)userdata!);
        Oviposition();
    }

    private void OnSpriteDying(int spriteID)
    {
        // Without this check a death during a wait would start a second timer, and two chains of
        // births would run side by side.
        if (_willOviposition)
            Oviposition();
    }
}
