/*
 * Pictures what comes before the hub. Every stop sets FromColdStart, so Walk does not enter the
 * game and Reach must run it from its first frame. The save decides what RunToLogin ends on: the
 * default one shows the login, the new one the agreement.
 */
namespace Rubblefoot.Playtest;

/// <summary>The screens on the way to the hub.</summary>
internal sealed class StartUpLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UILoadingView", game => game.RunUntil(() => game.IsOpen("UILoadingView"))) { FromColdStart = true, SettleSeconds = 0 },
        new("UILoginView", game => game.RunToLogin()) { FromColdStart = true },
        new("UIAgreementView", game => game.RunToLogin()) { FromColdStart = true, Save = "new" },
        new("UIDocumentView", game =>
        {
            game.RunToLogin();
            game.Tap("UIAgreementView/Privacy");
        })
        { FromColdStart = true, Save = "new" },
        new("UIDocumentView.terms", game =>
        {
            game.RunToLogin();
            game.Tap("UIAgreementView/Terms");
            // Lets the document open before it is dragged.
            game.Run(0.8);
            game.Drag("UIDocumentView/Scroll", new Vector2(0, 900));
        })
        { FromColdStart = true, Save = "new" },
        new("UIVideoView", game =>
        {
            game.RunToLogin();
            // A new player must accept the agreement before btn_Enter leads on to the video.
            game.Tap("btn_Accept");
            game.Tap("btn_Enter");
        })
        { FromColdStart = true, Save = "new", SettleSeconds = 12.5 },
    ];
}
