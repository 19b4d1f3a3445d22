namespace Rubblefoot.Game.Battle;

/// <summary>The effects that hang on one sprite, which expire by themselves or go with it.</summary>
public sealed class Effector
{
    private readonly List<EffectEntity> entities = [];

    public EffectEntity? AddEffect(string? name, Vector3 localPosition, Node? target)
    {
        var entity = EffectManager.GetInstance().AddToTarget(name, localPosition, target);
        if (entity is not null)
            entities.Add(entity);
        return entity;
    }

    /// <summary>An effect that has expired here already is left alone: by now it may be playing for someone else.</summary>
    public void RemoveEffect(EffectEntity? entity)
    {
        if (entity is not null && entities.Remove(entity))
            EffectManager.GetInstance().RemoveFromTarget(entity);
    }

    public void RemoveEffect(string name) => RemoveEffect(entities.Find(entity => entity.name == name));

    public void Update()
    {
        for (int i = entities.Count - 1; i >= 0; i--)
        {
            if (entities[i].LifeEnd(Time.RealElapsed))
                RemoveEffect(entities[i]);
        }
    }

    public void Release()
    {
        entities.ForEach(EffectManager.GetInstance().RemoveFromTarget);
        entities.Clear();
    }
}
