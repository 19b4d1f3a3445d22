/*
 * Checks the ad table, the features that point into it and the settings of the two SDKs. xUnit
 * makes a new instance for each rule, so ContentCheck's constructor loads the content afresh and
 * its Dispose fails the rule if faults were gathered. Checks through Expect go on after a fault,
 * while an Assert stops the rule at once.
 */
using Pelixo;
using Rubblefoot.Platform;
using Vexlor.SDK.BI;
using VXSDK.Plugin;

namespace Rubblefoot.Tests.Content;

public sealed class AdRules : ContentCheck
{
    private const int ResearchAd = 601;
    private const int AdPickUp = 2;

    [Fact]
    public void EveryAdIsLiveAndIsAnnouncedAgainAfterAnyOther()
    {
        // An empty table passes this rule; the next one reports the ads that are missing.
        var ads = Rows(AdSystemData.TableName);
        foreach (var ad in ads)
        {
            ad.Expect(ad.Int("ID") > 0 && ads.Count(other => other.Int("ID") == ad.Int("ID")) == 1, "ID must be positive and its own");
            ad.Expect(ad.Int("Switch") == 1 && ad.Int("MaxTime") != 0, "the ad can never play");
            ad.Expect(ad.Int("PlayType") == 1 && ad.Text("AdvertisementID") == AdNetwork.RewardedSpace, "its button would stay grey");
            // Values between 0 and 0.001 are refused too: 0.0005 is a fault, while 0 and 10 are
            // not.
            ad.Expect(ad.Float("PublicCD") is 0 or (>= 0.001f and <= 10), "PublicCD must be 0 or a few seconds");
            ad.Expect(ad.Float("PublicCD") == ads[0].Float("PublicCD"), "only the first row's PublicCD counts");
        }
    }

    [Fact]
    public void EveryFeatureFindsTheAdThatItExpects()
    {
        // Quests with another PickUp are passed over; ad 101 is required whatever the quests say.
        var dailyQuestAds = Rows("dailyquest").Where(quest => quest.Int("PickUp") == AdPickUp).Select(quest => quest.Int("AdsID"));
        foreach (var id in dailyQuestAds.Append(101))
            Ad(id);

        // Their owners keep limits of their own, and their buttons do not look at this table.
        foreach (var ad in ((int[])[102, 103, 301, 302, 303, 401, 402, 403]).Select(Ad))
            ad?.Expect(ad.Int("CD") == 0 && ad.Int("MaxTime") == -1, "a lit button would end in the no-ad tip");

        // No two of these six may name the same ad. One id is fixed, and five come from Advert_ID
        // in the currency rows.
        int[] counted = [ResearchAd, .. ((int[])[1002, 1003, 1005, 1006, 1007]).Select(id => Row("currency", id).Int("Advert_ID"))];
        Assert.Distinct(counted);
        foreach (var ad in counted.Select(Ad))
            ad?.Expect(ad.Int("MaxTime") > 0, "its button shows the plays left, so it needs a limit");
    }

    [Fact]
    public void TheSettingsStartBothSdksAndHoldNoPrivateKey()
    {
        // Comes before both inits, as it fills the bridge with the classes under the SDKs' names;
        // FindClass throws for a class that is not registered.
        DesktopServices.Install(Runtime);
        PELIXO.init(isDebug: true);
        BISdk.Init(isDebug: true);

        Assert.True(PELIXO.isInit && BISdk.IsInitialized);
        Assert.Empty(SettingLoader.CommSetting!.HttpPrivateKey!);
        Assert.Empty(SettingLoader.Load<VXPelixoSettings>()!.android.privateKey!);
    }

    [Fact]
    public void RemindersAndTheNoAdTipHaveTheirTextsAndIcons()
    {
        var english = Localization.GetInstance().GetLanguage(LanguageType.EN);
        string[] keys = ["暂无广告提示文字", "推送系统挂机满值名称key", "推送系统挂机满值描述key", "推送系统第2日召回名称key", "推送系统第2日召回描述key"];
        foreach (var key in keys)
            Expect(english.HasKey(key), "content/texts", $"\"{key}\" has no text");
        foreach (var icon in (string[])["notifyiconsmall.svg", "notifyiconlarge.svg"])
            Expect(File.Exists(Path.Combine(Runtime.Assets.Folder, "icons", icon)), "content/icons", $"{icon} is missing");
    }

    /// <summary>
    /// Gives null after reporting the missing ad, which is why callers use ?. and go on to the next
    /// id.
    /// </summary>
    private ContentRow? Ad(int id)
    {
        var ad = Rows(AdSystemData.TableName).Find(row => row.Int("ID") == id);
        Expect(ad is not null, ContentRow.FileOf(AdSystemData.TableName), $"there is no ad {id}");
        return ad;
    }
}
