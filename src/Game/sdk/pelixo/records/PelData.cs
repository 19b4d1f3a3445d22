namespace Pelixo;

/// <summary>The ad settings of one platform.</summary>
public sealed class PelData
{
    /// <summary>The app still uses the older ad spaces.</summary>
    public bool isAssociatedOldAdSpace;

    /// <summary>When this block was last updated.</summary>
    public string? LastTime;

    public string? sdkSecret;
    public string? privateKey;

    // The mediated networks, which only the native side reads.
    public bool socialAds_enable;
    public bool admob_enable;
    public string? admob_appId;
    public bool engineAds_enable;
    public string? engineAds_gameId;
    public bool applovin_enable;
    public string? applovin_sdkKey;
    public bool ironSrc_enable;
    public string? ironSrc_appKey;
    public bool extraAds_enable;
    public string? extraAds_appId;
    public bool mopub_enable;
    public string? mopub_appId;
    public bool tapjoy_enable;
    public string? tapjoy_appId;
    public bool chartboost_enable;
    public string? chartboost_appId;
    public string? chartboost_appSignature;
    public bool pangle_enable;
    public string? pangle_appId;
    public bool vungle_enable;
    public string? vungle_appId;
    public bool adcolony_enable;
    public string? adcolony_appId;
    public bool mintegral_enable;
    public string? mintegral_appId;
    public string? mintegral_apiKey;
    public bool fyber_enable;
    public string? fyber_appId;

    public bool IsValid => !string.IsNullOrEmpty(LastTime);
}
