namespace Rubblefoot.Game.Battle;

/// <summary>A button inside a HUD element. The template binds its pointer events to the three public methods.</summary>
public sealed class HUDButton : Component
{
    private const float PressedScale = 0.92f;
    private const float TweenSeconds = 0.18f;

    public HUDComponent? hudComponent;
    public bool IsShowClickTween;
    public Node? ClickTweenTarget;

    private Tween? m_tween;

    /// <summary>The scale at rest; unknown until the component has started.</summary>
    private Vector3? m_localScale;

    private Node Target => ClickTweenTarget ??= Node;

    public void OnArticleGestureDown() => ScaleTo(PressedScale, Ease.OutQuart);

    public void OnArticleGestureUp() => ScaleTo(1, Ease.OutBack);

    public void OnClick() => hudComponent?.OnButtonClick(Node);

    protected override void OnStart() => m_localScale = Target.LocalScale;

    protected override void OnDisable()
    {
        m_tween?.Kill();
        if (m_localScale is { } rest)
            Target.LocalScale = rest;
    }

    private void ScaleTo(float share, Ease ease)
    {
        if (!IsShowClickTween || m_localScale is not { } rest)
            return;
        m_tween?.Kill();
        m_tween = Target.TweenScale(rest * share, TweenSeconds).Eased(ease);
    }
}
