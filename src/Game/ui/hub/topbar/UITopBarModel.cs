namespace Rubblefoot.Game.UI;

/// <summary>Which counters the top bar shows, and whether it offers the settings.</summary>
public sealed class UITopBarModel : UIModel
{
    /// <summary>Currency ids; null or empty for the usual ones.</summary>
    public IReadOnlyList<int>? ShowTokenIDs { get; init; }

    public bool IsShowSettings { get; init; }
}
