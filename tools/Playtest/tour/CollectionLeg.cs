/*
 * Reaches the collection screens as a player would, by taps from the hub. Stop turns a name, a
 * view and some taps into a TourStop: WayTo gives the taps that open the view, and the rest are
 * made inside it.
 */
namespace Rubblefoot.Playtest;

/// <summary>Partners, research, the encyclopaedia and the settings.</summary>
internal sealed class CollectionLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("UIPartnerView", "UIPartnerView"),
        Stop("UIPartnerView.replacing", "UIPartnerView", "Roster/3001/btn_Add") with { Save = "late" },
        Stop("UIPartnerDetailView", "UIPartnerView", "Roster/3003"),
        Stop("UIResearchView", "UIResearchView"),
        // The sample saves keep a study under way, so the screen opens on it.
        Stop("UIResearchView.running", "UIResearchView"),
        Stop("UIResearchingDoneView", "UIResearchView", "btn_Diamond"),
        Stop("UIIllustrationView", "UIIllustrationView"),
        Stop("UIIllustrationView.partners", "UIIllustrationView", "Tabs/3", "btn_LevelUp") with { Save = "late" },
        Stop("UISettingView", "UISettingView", "Shake/Down/Image"),
        Stop("UISettingView.languages", "UISettingView", "btn_Language"),
    ];

    private static TourStop Stop(string name, string view, params string[] taps) => new(name, game =>
    {
        foreach (string path in WayTo(view))
            game.Tap(path);
        // Gives the view time to open before it is tapped. It runs without further taps too, on
        // top of SettleSeconds.
        game.Run(0.6);
        foreach (string path in taps)
            game.Tap($"{view}/{path}");
    });

    /// <summary>
    /// A view without an arm goes by btn_Settings, so a new one needs its own arm, or Walk will not
    /// find it open.
    /// </summary>
    private static string[] WayTo(string view) => view switch
    {
        "UIPartnerView" => ["tab_Partners"],
        "UIResearchView" => ["tab_Castle", "UICastleView/Research/btn_Enter"],
        "UIIllustrationView" => ["btn_Collection"],
        _ => ["btn_Settings"],
    };
}
