/*
 * Moves the target from its starting place to a randomly picked end point after a delay. The first
 * StartTween records the start and the end points, so later changes to EndPosArray have no effect.
 * A new call stops the waiting task and begins again from the start.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Rises on a curve to one of several end points.</summary>
public sealed class RasingCurveRandomEnd : Component
{
    public Node? TargetTrans;
    public float TweenTime = 0.38f;
    public float DelayTime;

    /// <summary>Their local positions are the end points.</summary>
    public Node[] EndPosArray = [];

    private Vector3[] EndPoses = [];
    private Vector3 origionPos;
    private Vector3 m_randonEndPos;
    private Tween? m_tweenX;
    private Tween? m_tweenY;
    private bool m_hasInit;

    private Node Target => TargetTrans ??= Node;

    /// <param name="delayTime">Seconds; 0 keeps <see cref="DelayTime"/>.</param>
    public void StartTween(float delayTime)
    {
        if (!m_hasInit)
            (m_hasInit, origionPos, EndPoses) = (true, Target.LocalPosition, Array.ConvertAll(EndPosArray, end => end.LocalPosition));
        if (!Node.ActiveInHierarchy)
            return;
        // A positive delay is stored and also serves later calls that pass 0.
        if (delayTime > 0)
            DelayTime = delayTime;
        StopAllTasks();
        StartTask(Rise());
    }

    public Vector3 RandonEndPos() => EndPoses.Length > 0 ? EndPoses[Rng.Range(0, EndPoses.Length)] : Target.LocalPosition;

    public void ResetPos() => Target.LocalPosition = origionPos;

    private IEnumerator<Wait> Rise()
    {
        m_tweenX?.Kill();
        m_tweenY?.Kill();
        // Picked before the reset, since without end points it is the target's current position.
        m_randonEndPos = RandonEndPos();
        ResetPos();
        yield return Wait.Seconds(DelayTime);
        // The two eases bend the path: at half time x has covered a quarter of its way and y three
        // quarters.
        m_tweenX = Target.TweenLocalX(m_randonEndPos.X, TweenTime).Eased(Ease.InQuad);
        m_tweenY = Target.TweenLocalY(m_randonEndPos.Y, TweenTime).Eased(Ease.OutQuad);
    }
}
