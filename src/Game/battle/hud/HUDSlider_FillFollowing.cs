namespace Rubblefoot.Game.Battle;

/// <summary>A second fill behind a bar's own, which shows for a moment what has just been lost.</summary>
public sealed class HUDSlider_FillFollowing : Component
{
    public SpriteRenderer? followingFill;
    public float duration = 0.38f;

    private Tween? m_tween;

    public void Follow(Vector2 rect)
    {
        if (followingFill is not { } fill)
            return;
        m_tween?.Kill();
        Vector2 size = fill.LocalBounds.Size;
        m_tween = Tween.Value(size.X, rect.X, duration, width => fill.SlicedSize = size with { X = width }).Eased(Ease.InExpo).For(fill);
    }
}
