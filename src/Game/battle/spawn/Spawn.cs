namespace SpawnRuntime;

/// <summary>Reports births to its breeder, one at a time and each after a random wait.</summary>
public abstract class Spawn(SpawnType _type)
{
    private Breeder? _breeder;
    private bool _isBusy;
    private int _count;
    private int _schedulerID;
    private bool _enable;
    private SpawnData _spawnData = null!;

    public bool Enable { get => _enable; set => _enable = value; }
    public SpawnType Type => _type;
    public SpawnData SpawnData => _spawnData;

    public virtual void Create(SpawnData data, Breeder breeder)
    {
        (_spawnData, _breeder) = (data, breeder);
        Reset();
    }

    public virtual void Launch()
    {
        Enable = true;
        Hatch();
    }

    public virtual void Reset()
    {
        (_isBusy, _count) = (false, SpawnData._count);
        Scheduler.GetInstance().Unschedule(_schedulerID);
    }

    public virtual void Release()
    {
        Reset();
        (Enable, _breeder) = (false, null);
    }

    public virtual bool CanHatch() => Enable && !_isBusy && (SpawnData._ignoreCount || _count > 0);

    public virtual bool HasFinished() => _count == 0;

    /// <summary>Draws the table id of the next sprite.</summary>
    public abstract int GetDerivant();

    /// <summary>Starts the wait for the next birth, if there is to be one.</summary>
    public void Hatch()
    {
        if (!CanHatch())
            return;
        OnBeginHatching();
        _schedulerID = Scheduler.GetInstance().Schedule(RandomTime(), OnDue, null, TimeType.LocalTimeConsiderPause);
    }

    private long RandomTime() => Rng.Range((int)SpawnData._minIntervalMillisecondTime, (int)SpawnData._maxIntervalMillisecondTime);

    private void OnDue(object? obj)
    {
        if (!Enable)
            return;
        OnHatching();
        Hatch();
    }

    private void OnHatching()
    {
        // An endless spawn starts at 0 and counts down from there, so it never arrives.
        _count--;
        _breeder?.ReportMessage(Breeder.BreederMsg.Hatching, this);
        OnFinishHatching();
        if (_count == 0)
            Enable = false;
    }

    private void OnBeginHatching() => _isBusy = true;

    private void OnFinishHatching() => _isBusy = false;
}
