namespace Rubblefoot.Game.Data;

/// <summary>Where the tree engine finds the loaded trees.</summary>
public static class DataCenter
{
    private static readonly PerRun<BehaviorData> current = new(() => new());

    public static BehaviorData behaviorData => current.Value;

    public static void Init() => current.Value = new();
}
