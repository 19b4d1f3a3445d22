namespace Rubblefoot.Engine;

/// <summary>A rectangle of the UI that a <see cref="ContactSensor"/> feels, however the two are turned.</summary>
public sealed class ContactArea : Component
{
    private static readonly PerRun<List<ContactArea>> running = new(() => []);

    internal static List<ContactArea> Running => running.Value;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
