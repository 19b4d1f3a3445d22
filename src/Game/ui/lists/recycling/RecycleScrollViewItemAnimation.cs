namespace Rubblefoot.Game.UI;

/// <summary>Plays a clip on each shown item of a recycling list, one after another.</summary>
public sealed class RecycleScrollViewItemAnimation : RecycleScrollViewAnimation
{
    /// <summary>Where an item has its clip player; empty for the item itself.</summary>
    public string TfPath = "";

    /// <summary>Milliseconds from one item to the next.</summary>
    public long Interval;

    public void StartAni(Action? cb)
    {
        if (string.IsNullOrEmpty(AniName))
        {
            Skip("没有AniName", cb);
            return;
        }
        Begin(cb);
        var animated = List.GetVaildGameObject().ConvertAll(item => TfPath == "" ? item : item.Find(TfPath));
        foreach (var (index, node) in animated.Index())
            Scheduler.GetInstance().Schedule(index * Interval, _ => Reveal(node), null, TimeType.LocalTimeIngorePause);

        // Without anything to report the last clip's end, waiting for it would freeze the list for good.
        if (animated.LastOrDefault()?.Get<AnimationEventListener>() is { } last)
            last.OnAnimationDoneCB = Done;
        else
            Done();
    }

    public void HideAllGameObject() => List.GetVaildGameObject().ForEach(item => item.Active = false);

    private void Reveal(Node? node)
    {
        if (!node.Exists())
            return;
        node.Active = true;
        node.Get<ClipPlayer>()?.Play(AniName);
    }
}
