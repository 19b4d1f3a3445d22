using Rubblefoot.Content;

namespace Rubblefoot.Platform;

/// <summary>One showing of the house ad. The reward is earned when the countdown ends, and the ad closes by itself soon after.</summary>
public sealed class AdPlayback
{
    public const double RewardSeconds = 5;

    private const double ThanksSeconds = 1;

    private readonly Action onClosed;
    private readonly Node card = Assets.Require<Template>(HouseAdCard.TemplateName).Instantiate();
    private bool isClosed;

    internal AdPlayback(JavaThread java, Action onRewardEarned, Action onClosed)
    {
        this.onClosed = onClosed;
        card.Require<HouseAdCard>().Play(RewardSeconds, Close);
        java.After(RewardSeconds, () =>
        {
            if (!isClosed)
                onRewardEarned();
        });
        java.After(RewardSeconds + ThanksSeconds, Close);
    }

    /// <summary>What the close button does.</summary>
    public void Close()
    {
        if (isClosed)
            return;
        isClosed = true;
        card.Destroy();
        onClosed();
    }
}
