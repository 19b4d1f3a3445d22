namespace Rubblefoot.Game.UI;

/// <summary>
/// What a control that stands in one place means now: free, for an ad, for gems, to go or to collect. When that changes while the
/// control is on show, as when a free turn is used and the same button now asks for an ad, a press aimed before the player could see
/// the change would do the new thing; so the control takes none for a moment, as a screen that comes by itself does, and a press
/// already on it ends without a click.
/// </summary>
/// <param name="places">The nodes where the meaning is pressed; a control that gives way to another in its place names both.</param>
public sealed class PressMeaning<T>(params Node[] places)
{
    private T? shown;
    private bool known;

    public void Show(T meaning)
    {
        if (known && !EqualityComparer<T>.Default.Equals(shown, meaning))
        {
            foreach (var place in places)
            {
                if (place.ActiveInHierarchy)
                    PointerSystem.Current?.GuardChangedInPlace(place);
            }
        }
        (shown, known) = (meaning, true);
    }
}
