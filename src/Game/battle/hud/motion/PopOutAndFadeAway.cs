/*
 * Runs rounds of scaling the target up, hovering and fading its widgets out. Pop plays one round
 * and hands over to Stop when the fade ends; Stop collapses the target and, when looping, waits
 * and starts Pop again. StartTween is refused while either flag is set, which covers the gap
 * between rounds too.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Pops out, hovers and fades away, once or over and over. Times are seconds.</summary>
public sealed class PopOutAndFadeAway : Component
{
    public Node? m_tragetTrans;
    public float m_PopOutTime = 0.38f;
    public float m_HoverTime = 2;
    public float m_CloseTime = 0.18f;
    public bool m_isLoop;
    public float m_loopTimeSpace = 3;

    /// <summary>Runs during the hover; without it, <see cref="m_float"/> does.</summary>
    public ZoomSmallAndLarge? m_zoom;

    public FloatUpAndDown? m_float;

    private Tween? m_tween;
    private bool m_isShowingTween;
    /// <summary>
    /// Set during a single round as well; Stop clears it unless m_isLoop is on.
    /// </summary>
    private bool m_isLooping;
    private Action? callback;

    private Node Target => m_tragetTrans ??= Node;
    /// <summary>
    /// Gathered once, on first use, so widgets added later are not faded.
    /// </summary>
    private List<Widget> m_renderers => field ??= Node.GetAllBelow<Widget>();

    /// <param name="callback">Runs at the end of each fade.</param>
    public void StartTween(Action? callback = null)
    {
        if (m_isShowingTween || m_isLooping || !Node.ActiveInHierarchy)
            return;
        this.callback = callback;
        Collapse();
        StartTask(Pop());
    }

    public void StopLoop()
    {
        m_isLooping = false;
        if (m_isShowingTween)
            m_tween?.Kill();
        m_isShowingTween = false;
    }

    protected override void OnStart() => Target.LocalScale = Vector3.Zero;

    private void Collapse()
    {
        m_tween?.Kill();
        Target.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> Pop()
    {
        m_isShowingTween = m_isLooping = true;
        // The previous round's fade left the widgets at alpha 0.
        this.FadeAll(m_renderers, 1, 0.01f);
        m_tween = Target.TweenScale(1, m_PopOutTime).Eased(Ease.Linear);
        // The extra 0.05 seconds lets the pop finish before a zoom, which may drive the same
        // scale, begins.
        yield return Wait.Seconds(m_PopOutTime + 0.05f);

        if (m_zoom is not null)
            m_zoom.StartZoom();
        else
            m_float?.StartFloat();
        yield return Wait.Seconds(m_HoverTime);

        if (m_zoom is not null)
            m_zoom.StopZoom();
        else
            m_float?.StopFloat();
        m_tween = this.FadeAll(m_renderers, 0, m_CloseTime).WhenDone(() =>
        {
            callback?.Invoke();
            StartTask(Stop());
        });
    }

    private IEnumerator<Wait> Stop()
    {
        if (!m_isShowingTween)
            yield break;
        Collapse();
        m_isShowingTween = false;
        m_isLooping &= m_isLoop;
        if (m_isLooping)
            yield return Wait.Seconds(m_loopTimeSpace);
        // Checked again because StopLoop may have cleared it during the wait.
        if (m_isLooping)
            StartTask(Pop());
    }
}
