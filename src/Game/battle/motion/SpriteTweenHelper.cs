namespace Rubblefoot.Game.Battle;

/// <summary>Which of a sprite's nodes a tween takes hold of, so that a spin does not disturb a flight.</summary>
public static class SpriteTweenHelper
{
    public static Node GetPosTweenTransform(BaseSprite sprite) => sprite.SpriteTransform;

    public static Node GetRotationTweenTransform(BaseSprite sprite) => sprite.graphic.go;
}
