namespace Rubblefoot.Game.UI;

/// <summary>Shrinks a button under the pointer and lets it spring back. Set the button's own press scale to 1 beside it.</summary>
public sealed class ButtonScaleTween : Component
{
    /// <summary>The share of <see cref="TweenTime"/> that one swing of the quiver takes.</summary>
    private const float QuiverShare = 0.02f;

    /// <summary>By default the component's own node.</summary>
    public Node? m_TargetTransform;

    /// <summary>Quivers for as long as it is held, instead of shrinking once.</summary>
    public bool UnlimitedReplays;

    public Ease ExpandEase = Ease.OutElastic;
    public float NarrowMultiple = 0.92f;
    public Ease NarrowEase = Ease.OutQuart;

    /// <summary>Seconds, each way.</summary>
    public float TweenTime = 0.18f;

    private Control? m_selectable;
    private Vector3 m_targetLocalScale;
    private Tween? m_tween;
    private bool buttonInteractableOfLastFrame;

    public float HalfTweenTime => TweenTime / 2;

    private bool Responds => Enabled && m_selectable is null or { Interactable: true, Enabled: true };

    protected override void OnStart()
    {
        m_TargetTransform ??= Node;
        m_targetLocalScale = m_TargetTransform.LocalScale;
        m_selectable = Node.Get<Control>();
        var m_eventTrigger = Node.Get<PointerTriggers>() ?? Node.Add<PointerTriggers>();
        m_eventTrigger.Listen(PointerAction.Down, OnPress);
        m_eventTrigger.Listen(PointerAction.Up, OnRelease);
    }

    protected override void OnFrame()
    {
        if (m_selectable is null)
            return;
        if (buttonInteractableOfLastFrame && !m_selectable.Interactable)
            ScaleTo(1, HalfTweenTime, ExpandEase);
        buttonInteractableOfLastFrame = m_selectable.Interactable;
    }

    // A hidden button never hears the release.
    protected override void OnDisable()
    {
        if (m_tween is null)
            return;
        m_tween.Kill();
        m_TargetTransform!.LocalScale = m_targetLocalScale;
    }

    private void OnPress(PointerEvent pointer)
    {
        if (!Responds)
            return;
        if (UnlimitedReplays)
            ScaleTo(NarrowMultiple, TweenTime * QuiverShare, NarrowEase).Looped(Tween.Endless, LoopMode.Yoyo);
        else
            ScaleTo(NarrowMultiple, TweenTime, NarrowEase);
    }

    private void OnRelease(PointerEvent pointer)
    {
        if (Responds)
            ScaleTo(1, TweenTime, ExpandEase);
    }

    private Tween ScaleTo(float multiple, float seconds, Ease ease)
    {
        m_tween?.Kill();
        return m_tween = m_TargetTransform!.TweenScale(m_targetLocalScale * multiple, seconds).Eased(ease);
    }
}
