/*
 * Checks the node, its clip player and its event listener, then holds the list until the clip
 * ends. If a check fails, the callback runs at once.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Plays one clip over a whole recycling list.</summary>
public sealed class RecycleScrollViewTfAnimation : RecycleScrollViewAnimation
{
    public Node? TFForAni;

    public void StartAni(Action? cb)
    {
        if (TFForAni is null || string.IsNullOrEmpty(AniName))
            Skip("没有Transform或者AniName", cb);
        else if (TFForAni.Get<ClipPlayer>() is not { } player)
            Skip("没有Animation", cb);
        else if (TFForAni.Get<AnimationEventListener>() is not { } relay)
            Skip("没有AnimationEventListener", cb);
        else
        {
            // Set before Play, so that the clip's end finds Done.
            relay.OnAnimationDoneCB = Done;
            Begin(cb);
            player.Play(AniName);
        }
    }
}
