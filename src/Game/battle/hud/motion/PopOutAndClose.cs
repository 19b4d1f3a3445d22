/*
 * Scales the target up from nothing, holds it, then squashes its height to zero. StartTween
 * collapses the target and starts the Show task, whose waits time the steps; the end of the
 * closing tween calls StopTween and then the callback. The showing flag bars a second start until
 * StopTween clears it.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Pops out, hovers and folds away. Times are seconds.</summary>
public sealed class PopOutAndClose : Component
{
    public bool StartTweenOnStart = true;
    public Node? m_tragetTrans;
    public float m_PopOutTime = 0.38f;
    public float m_HoverTime = 1;
    public float m_CloseTime = 0.18f;

    private Tween? m_tween;
    private bool m_isShowingTween;

    public Node Target => m_tragetTrans ??= Node;

    public float GetTotleTime() => m_PopOutTime + m_HoverTime + m_CloseTime;

    /// <param name="callback">Runs once it has folded away, unless it was stopped before.</param>
    public void StartTween(Action? callback = null)
    {
        if (m_isShowingTween || !Node.ActiveInHierarchy)
            return;
        m_isShowingTween = true;
        Collapse();
        StartTask(Show(callback));
    }

    public void StopTween()
    {
        if (!m_isShowingTween || !Node.ActiveInHierarchy)
            return;
        // Ends a Show that is still waiting, so the fold and its callback never come.
        StopAllTasks();
        m_isShowingTween = false;
        Collapse();
    }

    protected override void OnStart()
    {
        if (StartTweenOnStart)
            StartTween();
    }

    private void Collapse()
    {
        m_tween?.Kill();
        Target.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> Show(Action? callback)
    {
        m_tween = Target.TweenScale(1, m_PopOutTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(m_PopOutTime);
        yield return Wait.Seconds(m_HoverTime);
        m_tween = Target.TweenScaleY(0, m_CloseTime).WhenDone(() =>
        {
            // Must precede the callback: it clears the flag, so the callback can start the next
            // show.
            StopTween();
            callback?.Invoke();
        });
    }
}
