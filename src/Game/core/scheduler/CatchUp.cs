namespace Rubblefoot.Game.Core;

/// <summary>What a tick does with the firings of a timer that fell due since the tick before, as after a minimised day.</summary>
public enum CatchUp
{
    /// <summary>Fires each of them in turn.</summary>
    EveryFiring,

    /// <summary>
    /// Fires only the last, with its count. For a timer whose firing reports where it stands, so that the last leaves all that the
    /// others would have: the tick's work then stays the same however long the game was away.
    /// </summary>
    LastFiring,
}
