namespace Rubblefoot.Game.UI;

/// <summary>The tip of the wheel's pointer, which feels the pegs and nothing else.</summary>
public sealed class UIRoulettePointerScript : ContactSensor
{
    /// <summary>A peg is a contact area whose parent has this in its name.</summary>
    public const string PegName = "UIRouletteLamp";

    public event Action<ContactArea>? PegEntered, PegLeft, PegTouched;

    protected override void OnContactEnter(ContactArea other) => Forward(PegEntered, other);

    protected override void OnContactExit(ContactArea other) => Forward(PegLeft, other);

    protected override void OnContactStay(ContactArea other) => Forward(PegTouched, other);

    private static void Forward(Action<ContactArea>? listeners, ContactArea other)
    {
        if (other.Node.Parent?.Name.Contains(PegName, StringComparison.Ordinal) == true)
            listeners?.Invoke(other);
    }
}
