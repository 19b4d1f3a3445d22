namespace Rubblefoot.Game.Battle;

/// <summary>What both kinds of <see cref="ISpawn"/> have: a path, one timer, and a handler for the births.</summary>
public abstract class LevelSpawn : ISpawn
{
    protected readonly Vector3 _begin, _end;

    protected LevelSpawn(SpawnPointComp point)
    {
        HasPath = point.beginPoint.Exists() && point.endPoint.Exists();
        if (HasPath)
            (_begin, _end) = (point.beginPoint!.Position, point.endPoint!.Position);
    }

    public bool IsWorking { get; protected set; }
    public SpawningHandler? OnSpawningHandler { get; set; }

    protected bool HasPath { get; }


    /// <summary>Setting it stops the timer before.</summary>
    protected int Timer
    {
        get;
        set
        {
            Scheduler.GetInstance().Unschedule(field);
            field = value;
        }
    }

    public void Update() { }

    public abstract void Oviposition();

    public virtual void Release() => (OnSpawningHandler, IsWorking, Timer) = (null, false, 0);

    protected void GiveBirth(int tableID) => OnSpawningHandler?.Invoke(_begin, _end, tableID, 1);
}
