namespace Rubblefoot.Game.Battle;

/// <summary>Makes the hero's health bar stand out from the enemies', which come from the same template.</summary>
public sealed class HUDSideStyle : Component
{
    public SpriteRenderer fill = null!;
    public Color heroColor;
    public Vector3 heroScale = Vector3.One;

    protected override void OnWake()
    {
        if (Node.GetAbove<MBSpriteTag>() is { type: GameConstants.SPRITE_TYPE_BIOLOGY_ROLE })
            (fill.Color, Node.LocalScale) = (heroColor, heroScale);
    }
}
