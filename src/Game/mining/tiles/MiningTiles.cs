namespace Rubblefoot.Game.Mining;

/// <summary>Ground that has to be dug through.</summary>
public class SoilTile : RuleTile
{
    /// <summary>Full hit points; at least 1, or the cell can never be dug.</summary>
    public int hp { get; init; }
}

/// <summary>Lies in soil and pays when that is dug out.</summary>
public class OreTile : Tile
{
    /// <summary>Rows of "drop_true".</summary>
    public IReadOnlyList<int> drops { get; init; } = [];
}

/// <summary>One cell of a rectangular treasure, whose lower-left cell is its main one.</summary>
public class TreasureTile : Tile
{
    public bool master { get; init; }

    /// <summary>Of the whole treasure; read on the main cell.</summary>
    public GridPoint size { get; init; }

    /// <summary>From the main cell to this one.</summary>
    public GridPoint offset { get; init; }

    /// <summary>Rows of "drop_true"; read on the main cell.</summary>
    public IReadOnlyList<int> drops { get; init; } = [];
}

/// <summary>One cell of a tool's shape.</summary>
public class BombTile : Tile
{
    public int attack { get; init; }

    /// <summary>Must destroy itself.</summary>
    public required Template explosion { get; init; }
}
