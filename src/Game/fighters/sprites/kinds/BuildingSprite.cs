namespace Rubblefoot.Game.Fighters;

/// <summary>A sprite that stands for a building of the map. Its root stays at the world's origin; its graphic marks the place.</summary>
public abstract class BuildingSprite(int sprID, int sprType, string tableId) : BaseSprite(sprID, sprType, tableId);
