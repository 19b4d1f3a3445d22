namespace Rubblefoot.Game.Battle;

/// <summary>Idle effects by name. A pool is never trimmed.</summary>
public sealed class EffectPools
{
    private readonly Dictionary<string, EffectPool> pools = [];

    public EffectEntity Get(string name) => PoolOf(name).Get();

    public void Put(EffectEntity? entity)
    {
        if (entity is { inPool: false })
            PoolOf(entity.name).Put(entity);
    }

    public void Release()
    {
        foreach (var pool in pools.Values)
            pool.Release();
        pools.Clear();
    }

    private EffectPool PoolOf(string name) => pools.TryGetValue(name, out var pool) ? pool : pools[name] = new EffectPool(name);

    private sealed class EffectPool(string poolName)
    {
        private readonly Queue<EffectEntity> unuse = new();

        public EffectEntity Get()
        {
            if (!unuse.TryDequeue(out var entity))
                return new EffectEntity(poolName);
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
                unuse.Enqueue(entity);
        }

        public void Release()
        {
            while (unuse.TryDequeue(out var entity))
                entity.Release();
        }
    }
}
