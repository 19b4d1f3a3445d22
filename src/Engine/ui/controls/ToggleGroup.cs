namespace Rubblefoot.Engine;

/// <summary>Keeps at most one of its toggles on, hidden ones too. The old one goes off before the new one reports.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on may be switched off.</summary>
    public bool AllowAllOff { get; set; }

    /// <summary>The toggle that is on.</summary>
    [field: Setting]
    public Toggle? Current { get; internal set; }

    /// <summary>Works whatever <see cref="AllowAllOff"/> says.</summary>
    public void SetAllOff() => Hand(null, notify: true);

    internal void Hand(Toggle? next, bool notify)
    {
        var previous = Current;
        Current = next;
        if (previous.Exists())
            previous.Set(false, notify);
    }
}
