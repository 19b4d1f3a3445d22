namespace Rubblefoot.Game.Fighters;

/// <summary>A living sprite, as opposed to a building.</summary>
public abstract class BiologySprite(int sprID, int sprType, string tableId) : BaseSprite(sprID, sprType, tableId);
