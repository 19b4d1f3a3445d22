namespace Pelixo.Ios;

/// <summary>An ad event as the iOS native side words it.</summary>
public sealed class PELIosAdConvertBean
{
    public string? platformName, adName, adDesc, placementId, adPositionAd, adId, adResulet, adType;
    public PELIosRewardItem? rewardItem;
    public PELIosError? error;
    public string? nativeAdJSON, bid;
}

/// <summary>The reward inside an iOS ad event.</summary>
public sealed class PELIosRewardItem
{
    public string? platform, adID, adPositionAd, rewardName, rewardType, rewardAmount;
}

/// <summary>The failure inside an iOS ad event.</summary>
public sealed class PELIosError
{
    public string? errorDesc;
}
