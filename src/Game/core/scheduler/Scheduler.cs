namespace Rubblefoot.Game.Core;

/// <summary>
/// Delayed and repeating callbacks on the wall clock, in milliseconds. A tick makes up for every firing that was missed, one by one or,
/// where the timer allows, by the last alone. The battle's pause does not reach it, and an owner must unschedule its own repeating timers.
/// </summary>
public sealed class Scheduler : SingletonObject<Scheduler>, IChangeUser
{
    /// <param name="count">The firings left after this one; an endless timer counts -1, -2, -3 …</param>
    public delegate void Callback(object? userdata, int count);

    private readonly List<Entry> entries = [];
    private readonly List<Entry> lostRealtimeEntries = [];
    private int currid = 1;
    private bool _gamePause;
    private long pausestamp;

    internal int TimerCount => entries.Count(entry => !entry.removed);

    private static long Now => TimeHelper.GetTimeStamp(toMilliseconds: true);

    /// <summary>Fires after the delay and then at every interval, <paramref name="count"/> times in all; 0 or less is endless.</summary>
    /// <param name="catchUp">How a tick fires the firings that fell due since the last.</param>
    /// <returns>The timer's id, which is positive and never used again.</returns>
    public int Schedule(
        long delayMilliseconds, long durationMilliseconds, int count, Callback func, object? userdata, TimeType timeType,
        CatchUp catchUp = CatchUp.EveryFiring)
    {
        // Such a timer would never let its tick end.
        if (count <= 0)
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(durationMilliseconds);

        var start = StampOf(timeType);
        var entry = new Entry(currid++, durationMilliseconds, func, userdata, timeType, catchUp)
        {
            moment = start + delayMilliseconds,
            count = Math.Max(count, 0),
        };
        (timeType == TimeType.RealTime && start <= 0 ? lostRealtimeEntries : entries).Add(entry);
        return entry.id;
    }

    /// <summary>Fires once.</summary>
    public int Schedule(long milliseconds, Action<object?> callback, object? userdata, TimeType timeType) =>
        Schedule(milliseconds, 0, 1, (data, _) => callback(data), userdata, timeType);

    /// <summary>A timer that unschedules itself still finishes that tick's catching up.</summary>
    public void Unschedule(int id) => Find(id)?.removed = true;

    /// <summary>Milliseconds until the timer next fires, on its own clock, so that a minimised game holds it too; null once it is gone.</summary>
    public long? TimeLeft(int id) => Find(id) is { removed: false } entry ? entry.moment - StampOf(entry.timeType) : null;

    /// <summary>An action that runs the timer's callback out of turn, with the count -1.</summary>
    public Action GetFunc(int id)
    {
        var entry = Find(id);
        return () => entry?.func?.Invoke(entry.userdata, -1);
    }

    public void Update()
    {
        var (now, realNow) = (Now, TimeHelper.GetRealTimeStamp());

        // By index, so that timers made by a callback are reached in the same tick.
        for (var i = 0; i < entries.Count;)
        {
            var entry = entries[i];
            if (!entry.removed && !FireDue(entry, entry.timeType == TimeType.RealTime ? realNow : now))
            {
                i++;
            }
            else if (i < entries.Count && entries[i] == entry)
            {
                entry.Clear();
                entries.RemoveAt(i);
            }
        }
    }

    public void AddListeners() => GameNotifycation.GetInstance().AddEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, OnGamePause);

    public void RemoveListeners() => GameNotifycation.GetInstance().RemoveEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, OnGamePause);

    public void OnGamePause(bool pause)
    {
        _gamePause = pause;
        var now = Now;
        if (!pause && pausestamp != 0)
        {
            foreach (var entry in entries.Where(entry => entry.timeType == TimeType.LocalTimeConsiderPause))
                entry.moment += now - pausestamp;
        }
        pausestamp = pause ? now : 0;
    }

    /// <summary>Starts the timers that were made while the real-time source had no time to give.</summary>
    public void OnRealtimeInfoChanged(bool isValid, long curTime)
    {
        TimeHelper.realTimeValid = isValid;
        if (!isValid)
            return;
        lostRealtimeEntries.ForEach(entry => entry.moment += curTime);
        entries.AddRange(lostRealtimeEntries);
        lostRealtimeEntries.Clear();
    }

    public void ChangeUser()
    {
        entries.ForEach(entry => entry.Clear());
        entries.Clear();
        _gamePause = false;
    }

    // A loop, not List.Find: a lambda that captured the id would be made at every call, and the level bar reads a time limit every frame.
    private Entry? Find(int id)
    {
        foreach (var entry in entries)
        {
            if (entry.id == id)
                return entry;
        }
        return null;
    }

    private bool IsHeld(TimeType timeType) => _gamePause && timeType == TimeType.LocalTimeConsiderPause;

    /// <summary>Where a timer of this kind stands now: a held one stands where the game's pause began.</summary>
    private long StampOf(TimeType timeType) =>
        timeType == TimeType.RealTime ? TimeHelper.GetRealTimeStamp() : IsHeld(timeType) ? pausestamp : Now;

    /// <returns>True when the timer has fired for the last time.</returns>
    private bool FireDue(Entry entry, long now)
    {
        if (entry.catchUp == CatchUp.LastFiring && entry.duration > 0)
            return FireLastDue(entry, now);
        while (now > 0 && entry.moment <= now && !IsHeld(entry.timeType))
        {
            entry.count--;
            entry.moment += entry.duration;
            Fire(entry);
            if (entry.count == 0)
                return true;
        }
        return false;
    }

    /// <summary>Moves the timer past all its due firings at once, and fires it as the last of them would be, with its count.</summary>
    private bool FireLastDue(Entry entry, long now)
    {
        if (now <= 0 || entry.moment > now || IsHeld(entry.timeType))
            return false;
        long due = (now - entry.moment) / entry.duration + 1;
        if (entry.count > 0)
            due = Math.Min(due, entry.count);
        entry.count = (int)Math.Max(entry.count - due, int.MinValue);
        entry.moment += due * entry.duration;
        Fire(entry);
        return entry.count == 0;
    }

    private static void Fire(Entry entry)
    {
        try
        {
            entry.func?.Invoke(entry.userdata, entry.count);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private sealed class Entry(int id, long duration, Callback func, object? userdata, TimeType timeType, CatchUp catchUp)
    {
        public readonly int id = id;
        public readonly long duration = duration;
        public readonly TimeType timeType = timeType;
        public readonly CatchUp catchUp = catchUp;
        public long moment;
        public int count;
        public Callback? func = func;
        public object? userdata = userdata;
        public bool removed;

        public void Clear() => (func, userdata) = (null, null);
    }
}
