namespace Rubblefoot.Playtest;

/// <summary>The screens on the way to the hub.</summary>
internal sealed class StartUpLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UILoadingView", game => game.RunUntil(() => game.IsOpen("UILoadingView"))) { FromColdStart = true, SettleSeconds = 0 },
        new("UILoginView", game => game.RunToLogin()) { FromColdStart = true },
        new("UIAgreementView", game => game.RunToLogin()) { FromColdStart = true, Save = "new" },
        new("UIVideoView", game =>
        {
            game.RunToLogin();
            game.Tap("btn_Accept");
            game.Tap("btn_Enter");
        })
        { FromColdStart = true, Save = "new", SettleSeconds = 12.5 },
    ];
}
