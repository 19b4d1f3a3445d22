/*
 * Loops relative yoyo tweens on the target's local y, and on x if asked, until StopFloat kills
 * them and puts the target back where OnStart found it. The y tween alone tells whether it is
 * floating, so StartFloat is ignored while that plays.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Bobs up and down, and sideways too when it has an x offset.</summary>
public sealed class FloatUpAndDown : Component
{
    public Node? FloatTarget;

    /// <summary>Passes, each up or down.</summary>
    public int FloatTimes = Tween.Endless;

    public Ease m_EaseType = Ease.InOutQuad;
    /// <summary>
    /// Seconds for a move out and back; each pass takes half, so 0.8 at 1.6.
    /// </summary>
    public float m_PeriodTime = 1.6f;
    public float m_YOffset = 0.5f;
    public float m_XOffset;
    public bool m_FloatOnStart;

    private Tween? m_tweener_Y;
    private Tween? m_tweener_X;
    private Vector3 m_originalPos;

    private Node Target => FloatTarget ??= Node;

    public bool IsFloating() => m_tweener_Y is { IsPlaying: true };

    public void StartFloat()
    {
        if (IsFloating() || !Node.ActiveInHierarchy)
            return;
        m_tweener_Y = Bob(Target.TweenLocalY(m_YOffset, m_PeriodTime / 2));
        // Only a positive offset sways; zero or below leaves x alone.
        if (m_XOffset > 0)
            m_tweener_X = Bob(Target.TweenLocalX(m_XOffset, m_PeriodTime / 2));

        Tween Bob(Tween move) => move.Relative().Eased(m_EaseType).Looped(FloatTimes, LoopMode.Yoyo);
    }

    public void StopFloat()
    {
        if (!IsFloating() || !Node.ActiveInHierarchy)
            return;
        m_tweener_Y?.Kill();
        m_tweener_X?.Kill();
        Target.LocalPosition = m_originalPos;
    }

    protected override void OnStart()
    {
        m_originalPos = Target.LocalPosition;
        if (m_FloatOnStart)
            StartFloat();
    }
}
