namespace Rubblefoot.Game.Sdk;

/// <summary>Starts the social service and tells it each time that the game comes to the foreground.</summary>
public sealed class SocialInit : Component
{
    private const double QuietSeconds = 5;

    private double lastInitTime = -QuietSeconds;

    private static ISocialService Social => Runtime.Current.Services.Get<ISocialService>();

    public void Init()
    {
        var now = Time.RealElapsed;
        if (now - lastInitTime < QuietSeconds)
            return;

        lastInitTime = now;
        if (Social.IsInitialized)
            Activity();
        else
            Social.Initialize(Activity);
    }

    public void Activity() => Social.ReportActivation();

    protected override void OnWake() => Init();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Init();
    }
}
