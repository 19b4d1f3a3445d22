/*
 * Lends out pooled effects and takes them back. World effects are also listed in entities, where
 * Update finds the expired ones; effects on a target are not listed, so whoever added them must
 * call RemoveFromTarget. Both ways of removal stop and hide the effect before its pool takes it.
 * Update also trims the pools, so it has to keep running.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>
/// Plays effects by name from pools. Those in the world that do not loop go back by themselves; all others are the caller's to remove.
/// </summary>
public sealed class EffectManager : SingletonObject<EffectManager>, IChangeUser
{
    private readonly List<EffectEntity> entities = [];
    private readonly EffectPools pools = new();

    /// <summary>The effects that stand in the world, oldest first.</summary>
    public IReadOnlyList<EffectEntity> InWorld => entities;

    /// <inheritdoc cref="EffectPools.Idle"/>
    public IEnumerable<Node> Idle => pools.Idle;

    public EffectEntity? AddToWorld(string? name, float x, float y, float z) => AddToWorld(name, new Vector3(x, y, z));

    public EffectEntity? AddToWorld(string? name, Vector3 worldPosition)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var entity = GetEntity(name);
        entity.SetWorldPosition(worldPosition);
        // A name without a template still gives an entity; its lifeTime of 0 lets the next Update
        // take it out again.
        entities.Add(entity);
        return Show(entity);
    }

    public EffectEntity? AddToTarget(string? name, Vector3 localPosition, Node? target)
    {
        if (!target.Exists() || string.IsNullOrEmpty(name))
            return null;
        var entity = GetEntity(name);
        entity.SetParent(target);
        entity.SetLocalPosition(localPosition);
        entity.SetLocalScale(Vector3.One);
        return Show(entity);
    }

    public void RemoveFromWorld(EffectEntity? entity)
    {
        if (entity is not null)
            entities.Remove(entity);
        RemoveFromTarget(entity);
    }

    public void RemoveFromTarget(EffectEntity? entity)
    {
        entity?.Stop();
        entity?.SetActive(false);
        PutEntity(entity);
    }

    public EffectEntity GetEntity(string name) => pools.Get(name);

    public void PutEntity(EffectEntity? entity) => pools.Put(entity);

    public void Update()
    {
        double now = Time.RealElapsed;
        // Backwards, because RemoveFromWorld shortens the list: going up, the entry after a
        // removed one would be skipped.
        for (int i = entities.Count - 1; i >= 0; i--)
        {
            if (entities[i].LifeEnd(now))
                RemoveFromWorld(entities[i]);
        }
        pools.Trim(now);
    }

    public void Release()
    {
        // RemoveFromTarget leaves the list alone; RemoveFromWorld would change it during ForEach,
        // which throws. The pools go last, so that these effects are destroyed too.
        entities.ForEach(RemoveFromTarget);
        entities.Clear();
        pools.Release();
    }

    public void ChangeUser() { }

    private static EffectEntity Show(EffectEntity entity)
    {
        entity.SetActive(true);
        entity.Play();
        return entity;
    }
}
