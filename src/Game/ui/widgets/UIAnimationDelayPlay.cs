namespace Rubblefoot.Game.UI;

/// <summary>Hides its node and brings it in with its default clip after a while.</summary>
public sealed class UIAnimationDelayPlay : Component
{
    public void DelayPlay(int ms)
    {
        Node.Active = false;
        Scheduler.GetInstance().Schedule(ms, _ =>
        {
            Node.Active = true;
            Node.Get<ClipPlayer>()?.Play();
        }, null, TimeType.RealTime);
    }
}
