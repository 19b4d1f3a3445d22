namespace Rubblefoot.Game.Battle;

/// <summary>
/// Marks a breakable building: one <see cref="BrickData"/> per cell and one <see cref="RoofData"/> per column lie below it.
/// </summary>
public sealed class BuildingData : Component
{
    public Sprite? brick;
    public Sprite? glass;

    /// <summary>Columns and rows of rooms.</summary>
    public GridPoint buildingSize = new(3, 5);

    public Vector2 brickSize = Vector2.One;

    /// <summary>The building's row in the "sprite" table; unique within a field.</summary>
    public int tableId;

    public string config = "";
    public Color color = Color.White;
}
