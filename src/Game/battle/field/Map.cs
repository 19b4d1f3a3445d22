/*
 * Shows a Field through IMap by passing its values and lookups on; Release leaves the field
 * standing.
 */
namespace Rubblefoot.Game.Battle;

/// <inheritdoc cref="IMap"/>
public sealed class Map(Field source) : IMap
{
    public int levelId { get; } = source.levelId;
    public Field field => source;
    public int areaCount => source.areaCount;

    public Building? GetBuilding(int tableId) => source.GetBuilding(tableId);

    public void Release() { }
}
