namespace Rubblefoot.Game.Fighters;

/// <summary>A figure that stands in a room of a building and does nothing.</summary>
public sealed class LandlordSprite(int sprID, int sprType, string tableId) : BiologySprite(sprID, sprType, tableId)
{
    public void OnAppear(Vector3 position) => SpriteTransform.Position = position;
}
