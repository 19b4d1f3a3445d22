namespace Rubblefoot.Game.Fighters;

/// <summary>Dummy points as offsets.</summary>
public static class DummyPointHelper
{
    /// <summary>The way from the sprite's graphic to one of its dummy points.</summary>
    public static Vector3 GetDummyPointOfSprite(BaseSprite sprite, string name) =>
        sprite.dummyConfig.GetDummpPos(name).WithZ(0) - sprite.graphic.go.Position;
}
