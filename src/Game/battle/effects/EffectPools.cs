namespace Rubblefoot.Game.Battle;

/// <summary>
/// Idle effects by name. A pool keeps as many as its effect has lately had on show at once, up to <see cref="MostIdle"/>: one that has
/// lain unused for <see cref="IdleSeconds"/> goes, so that a burst, or a partner who has left the team, does not hold its effects for the
/// rest of the run, and one that comes back to a full pool goes at once, so that the biggest burst of a day sets no pool's size.
/// </summary>
public sealed class EffectPools
{
    /// <summary>Seconds of real time. Long enough that an effect which the fight on show plays now and then keeps its instances.</summary>
    public const double IdleSeconds = 120;

    /// <summary>Enough for the blasts of a falling street; what a rarer burst needs beyond it is made anew.</summary>
    public const int MostIdle = 16;

    private readonly Dictionary<string, EffectPool> pools = [];

    public EffectEntity Get(string name) => PoolOf(name).Get();

    /// <summary>The nodes of the effects that lie in the pools, unused.</summary>
    public IEnumerable<Node> Idle => pools.Values.SelectMany(pool => pool.Idle);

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

        public IEnumerable<Node> Idle => unuse.Select(idle => idle.Entity.transform).OfType<Node>();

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
            if (entity.transform is null)
                return;
            if (unuse.Count < MostIdle)
                unuse.Add((entity, Time.RealElapsed));
            else
                entity.Release();
        }

        public void Trim(double unusedSince)
        {
            // Every frame, for every pool: a loop, since a search by predicate would make a closure each time.
            int stale = 0;
            while (stale < unuse.Count && unuse[stale].Since <= unusedSince)
                unuse[stale++].Entity.Release();
            if (stale > 0)
                unuse.RemoveRange(0, stale);
        }

        public void Release()
        {
            unuse.ForEach(idle => idle.Entity.Release());
            unuse.Clear();
        }
    }
}
