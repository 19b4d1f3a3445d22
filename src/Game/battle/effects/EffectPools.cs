namespace Rubblefoot.Game.Battle;

/// <summary>
/// Idle effects by name. A pool keeps as many as its effect has lately had on show at once: one that has lain unused for
/// <see cref="IdleSeconds"/> goes, so that a burst, or a partner who has left the team, does not hold its effects for the rest of the run.
/// </summary>
public sealed class EffectPools
{
    /// <summary>Seconds of real time. Long enough that an effect which the fight on show plays now and then keeps its instances.</summary>
    public const double IdleSeconds = 120;

    private readonly Dictionary<string, EffectPool> pools = [];

    public EffectEntity Get(string name) => PoolOf(name).Get();

    public void Put(EffectEntity? entity)
    {
        if (entity is { inPool: false })
            PoolOf(entity.name).Put(entity);
    }

    /// <summary>Releases what has lain unused for long, as of <paramref name="now"/>, in real seconds.</summary>
    public void Trim(double now)
    {
        foreach (var pool in pools.Values)
            pool.Trim(now - IdleSeconds);
    }

    public void Release()
    {
        foreach (var pool in pools.Values)
            pool.Release();
        pools.Clear();
    }

    private EffectPool PoolOf(string name) => pools.TryGetValue(name, out var pool) ? pool : pools[name] = new EffectPool(name);

    /// <summary>Hands out the one put back last, so that those beyond what is in use lie untouched at the bottom until they go.</summary>
    private sealed class EffectPool(string poolName)
    {
        // Oldest first, each with the real time at which it came back.
        private readonly List<(EffectEntity Entity, double Since)> unuse = [];

        public EffectEntity Get()
        {
            if (unuse.Count == 0)
                return new EffectEntity(poolName);
            var entity = unuse[^1].Entity;
            unuse.RemoveAt(unuse.Count - 1);
            entity.inPool = false;
            entity.Reset();
            return entity;
        }

        public void Put(EffectEntity entity)
        {
            entity.inPool = true;
            entity.Reset();

            // One whose node went down with its target would never show again.
            if (entity.transform is not null)
                unuse.Add((entity, Time.RealElapsed));
        }

        public void Trim(double unusedSince)
        {
            int stale = unuse.FindIndex(idle => idle.Since > unusedSince) is var fresh and >= 0 ? fresh : unuse.Count;
            for (int i = 0; i < stale; i++)
                unuse[i].Entity.Release();
            unuse.RemoveRange(0, stale);
        }

        public void Release()
        {
            unuse.ForEach(idle => idle.Entity.Release());
            unuse.Clear();
        }
    }
}
