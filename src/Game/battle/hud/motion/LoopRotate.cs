/*
 * Turns the node by -180 degrees every 1.6 seconds, each loop adding to the last, and zeroes its
 * angles whenever it is enabled or disabled.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Turns steadily clockwise while it is enabled.</summary>
public sealed class LoopRotate : Component
{
    private const float HalfTurnSeconds = 1.6f;

    private Tween? m_tween;

    protected override void OnEnable()
    {
        Reset();
        m_tween = Node.TweenLocalRotation(-180, HalfTurnSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopMode.Incremental);
    }

    protected override void OnDisable() => Reset();

    private void Reset()
    {
        m_tween?.Kill();
        Node.LocalAngles = Vector3.Zero;
    }
}
