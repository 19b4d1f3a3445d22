using Rubblefoot.Platform;

namespace Rubblefoot.Harness;

// What runs on while the player is away.
public sealed partial class GameDriver
{
    /// <summary>Watched for the mail, and open to every save.</summary>
    private const int AnyAd = 101;

    /// <summary>
    /// Leaves every kind of countdown running, as a player leaves the game: a research, the cool-down of an ad that was just watched, and
    /// the idle bonus after its collection, beside the mail's endless tick and the idle rewards' own clock.
    /// </summary>
    public void StartCountdowns()
    {
        var research = ResearchProxy.GetInstance();
        if (!research.IsResearching())
        {
            var studies = GameServer.GetInstance().TableCache.StCacheData.GetStudyData().Keys;
            research.StartResearching(studies.First(study => !UIResearchHelper.IsItemLock(study) && !research.IsMaxLevel(study)));
        }
        OnHookSystem.GetInstance().CollectAllOnHookAward_ExtendBonus(Vector3.Zero);

        AdSystem.GetInstance().PlayAd(AnyAd, null);
        Step();
        DesktopServices.Current.Ads.Playback?.Close();
        Step();
        if (AdSystem.GetInstance().AdIsReady(AnyAd))
            throw Failure("The ad did not start its cool-down.");
    }
}
