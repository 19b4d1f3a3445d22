namespace Rubblefoot.Game.Data;

/// <summary>The direction of a change of an amount.</summary>
public enum MonitorOperation
{
    Plus,
    Minus,
}
