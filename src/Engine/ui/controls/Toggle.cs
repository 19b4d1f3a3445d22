namespace Rubblefoot.Engine;

/// <summary>An on-off switch that a click flips. It reports real changes only, whether the player or code made them.</summary>
public sealed class Toggle : ClickControl
{
    [Setting] private bool isOn;

    /// <summary>Listeners added at run time; a clone starts without them.</summary>
    public event Action<bool>? Changed;

    /// <inheritdoc cref="Button.LayoutAction"/>
    public Action<bool>? LayoutAction { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Current == this)
                field.Current = null;
            field = value;
            JoinGroup();
        }
    }

    /// <summary>Shown only while on.</summary>
    public Node? OnLook
    {
        get;
        set => (field = value)?.Active = isOn;
    }

    /// <summary>Shown only while off.</summary>
    public Node? OffLook
    {
        get;
        set => (field = value)?.Active = !isOn;
    }

    /// <summary>The one that is on in a group that needs one cannot be switched off.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Like setting <see cref="IsOn"/>, but no listener of this toggle or of its group's others hears of it.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    public override void Click() => IsOn = !IsOn;

    public void ClearListeners() => Changed = null;

    internal void Set(bool on, bool notify)
    {
        bool holdsGroup = Group?.Current == this;
        if (on == isOn || (!on && holdsGroup && !Group!.AllowAllOff))
            return;

        isOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
        if (on || holdsGroup)
            Group?.Hand(on ? this : null, notify);

        // A listener of the toggle that went off may have switched this one again, and has then reported that.
        if (notify && isOn == on)
        {
            LayoutAction?.Invoke(on);
            Changed?.Invoke(on);
        }
    }

    // A clone of a toggle that is on arrives in a group that already has its one.
    protected override void OnWake() => JoinGroup();

    private void JoinGroup()
    {
        if (!isOn || Group is null || Group.Current == this)
            return;
        if (Group.Current.Exists())
            SetSilently(false);
        else
            Group.Current = this;
    }
}
