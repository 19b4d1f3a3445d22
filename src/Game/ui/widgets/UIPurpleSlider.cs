/*
 * Runs a move in three steps, each started by the end of the one before. StartMove stores the goal
 * and plays the first clip, the listener's callback then starts the slide in OnClipEnd, and the
 * slide's end plays the second clip. OnMoveEnd is raised on arrival, as the second clip starts,
 * not when it is over.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The marker under a row of tabs: it shrinks, slides to the chosen tab and grows again.</summary>
public sealed class UIPurpleSlider : Component
{
    public const string nameOfAni_0 = "ui_purpleslider_0";
    public const string nameOfAni_1 = "ui_purpleslider_1";

    private const float m_speed = 2000;

    public ClipPlayer ani = null!;
    public AnimationEventListener aniEventListener = null!;

    private Vector3 m_endPos;
    private float m_duration;
    private Tween? m_tween;

    public Action? OnMoveEnd { get; set; }

    /// <param name="position">In the world.</param>
    public void SetPos(Vector3 position) => Node.Position = position;

    /// <param name="endPos">A local position.</param>
    public void StartMove(Vector3 endPos)
    {
        // Already there, so no clip plays, but whoever waits for OnMoveEnd is still told.
        if (Vector3.Distance(endPos, Node.LocalPosition) < 0.01f)
        {
            OnMoveEnd?.Invoke();
            return;
        }
        m_endPos = endPos;
        m_duration = Vector3.Distance(Node.Position, endPos) / m_speed;
        ani.Play(nameOfAni_0);
    }

    protected override void OnStart() => aniEventListener.OnCustomAnimationDoneCB = OnClipEnd;

    private void OnClipEnd(string clip)
    {
        // Without this check the end of another clip could start the slide again.
        if (clip != nameOfAni_0)
            return;
        // Two slides at once would both write the same X.
        m_tween?.Kill();
        m_tween = Node.TweenLocalX(m_endPos.X, m_duration).WhenDone(() =>
        {
            ani.Play(nameOfAni_1);
            OnMoveEnd?.Invoke();
        });
    }
}
