namespace Rubblefoot.Game.Mining;

/// <summary>Marks the root of a zone's template.</summary>
public sealed class ZoneConfig : Component
{
    /// <summary>The zone's cells, in the template's own coordinates.</summary>
    public GridRect bound;
}
