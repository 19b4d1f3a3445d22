namespace Rubblefoot.Game.Fighters;

/// <summary>An order in which a skill takes its targets.</summary>
public interface ISkillChooseSelector
{
    /// <summary>Reorders <paramref name="colliders"/> in place.</summary>
    void DoSelect(Vector2 point, BoxShape[] colliders);
}

/// <summary>As they were found.</summary>
public sealed class NoneSelector : ISkillChooseSelector
{
    public void DoSelect(Vector2 point, BoxShape[] colliders) { }
}

/// <summary>The nearest first, measured to each collider's node.</summary>
public sealed class NearstSelector : ISkillChooseSelector
{
    public void DoSelect(Vector2 point, BoxShape[] colliders) =>
        Array.Sort(Array.ConvertAll(colliders, collider => Vector2.DistanceSquared(point, collider.Node.Position.XY)), colliders);
}

/// <summary>At random.</summary>
public sealed class RandomSelector : ISkillChooseSelector
{
    public static void Shuffle<T>(T[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            int j = Rng.Range(0, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public void DoSelect(Vector2 point, BoxShape[] colliders) => Shuffle(colliders);
}
