namespace Rubblefoot.Game.Battle;

/// <summary>Pulses between scale 1 and a multiple of it.</summary>
public sealed class ZoomSmallAndLarge : Component
{
    public Node? ZoomTarget;

    /// <summary>Passes, each growing or shrinking.</summary>
    public int FloatTimes = Tween.Endless;

    public Ease m_EaseType = Ease.InQuart;
    public float m_PeriodTime = 1;
    public float m_Multiple = 1.2f;

    /// <summary>While this is set, the pulse starts again whenever it has stopped.</summary>
    public bool PlayOnStart = true;

    private Tween? m_tweener;

    private Node Target => ZoomTarget ??= Node;
    private bool IsZooming => m_tweener is { IsPlaying: true };

    public void StartZoom()
    {
        if (!Node.ActiveInHierarchy)
            return;
        Target.LocalScale = Vector3.One;
        m_tweener = Target.TweenScale(m_Multiple, m_PeriodTime / 2).Eased(m_EaseType).Looped(FloatTimes, LoopMode.Yoyo);
    }

    public void StopZoom()
    {
        if (!IsZooming || !Node.ActiveInHierarchy)
            return;
        m_tweener?.Kill();
        Target.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        if (PlayOnStart && !IsZooming)
            StartZoom();
    }
}
