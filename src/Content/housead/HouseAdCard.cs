/*
 * Runs the ad's countdown and shows when the reward is earned. Play notes the start, fills the
 * texts and calls OnFrame at once; each later frame works the remaining time out afresh from real
 * time. Play has to come before the first frame, because a reward time of zero counts as earned.
 */
namespace Rubblefoot.Content;

/// <summary>The face of the ad that the game shows for itself. Whoever shows it keeps the time and decides what closing means.</summary>
public sealed class HouseAdCard : Component
{
    public const string TemplateName = "HouseAd";

    private const int Tips = 3;

    public Button closeButton = null!;
    public Label badge = null!, slogan = null!, tip = null!, status = null!, warning = null!;
    public Slider progress = null!;
    public Node earnedMark = null!;

    private double startedAt, rewardSeconds;
    /// <summary>
    /// No countdown gives -1, so the first pass always writes the status, even for a wait of 0
    /// seconds.
    /// </summary>
    private int shownSeconds = -1;

    public void Play(double secondsToReward, Action close)
    {
        (startedAt, rewardSeconds) = (Time.RealElapsed, secondsToReward);
        closeButton.Clicked += close;
        badge.Text = Text("house_ad_badge");
        slogan.Text = Text("house_ad_slogan");
        // Tips take turns by play count: 7 plays give 7 % 3 + 1, tip 2.
        tip.Text = Text($"house_ad_tip_{AdProxy.GetInstance().AllPlayTimes % Tips + 1}");
        warning.Text = Text("house_ad_leave");
        OnFrame();
    }

    protected override void OnFrame()
    {
        var elapsed = Time.RealElapsed - startedAt;
        progress.Value = (float)(elapsed / rewardSeconds);

        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only once the full time has
        // passed.
        var secondsLeft = (int)Math.Max(0, Math.Ceiling(rewardSeconds - elapsed));
        if (secondsLeft == shownSeconds)
            return;

        shownSeconds = secondsLeft;
        var isEarned = secondsLeft == 0;
        status.Text = isEarned ? Text("house_ad_earned") : Text("house_ad_wait", secondsLeft);
        (warning.Node.Active, earnedMark.Active) = (!isEarned, isEarned);
        if (isEarned)
            earnedMark.TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    private static string Text(string key, params ReadOnlySpan<object?> args) => Localization.GetInstance().Format(key, args);
}
