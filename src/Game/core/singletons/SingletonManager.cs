namespace Rubblefoot.Game.Core;

/// <summary>Knows every living singleton, to pass a change of player on to them in no particular order.</summary>
public static class SingletonManager
{
    private static readonly PerRun<HashSet<IChangeUser>> singles = new(() => []);

    public static void OnSingletonCreated(IChangeUser single) => singles.Value.Add(single);

    public static void Remove(IChangeUser single) => singles.Value.Remove(single);

    public static void ChangeUser()
    {
        // A copy, because a singleton may answer by destroying itself.
        foreach (var single in singles.Value.ToArray())
            single.ChangeUser();
    }
}
