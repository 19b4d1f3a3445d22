/*
 * Keeps ad type codes as text and maps iOS names onto them, so handlers compare one set of values.
 */
namespace Pelixo;

/// <summary>The codes of <see cref="PelAd.adType"/>.</summary>
public static class PelAdType
{
    public const string INTERSTITIALAD = "0";
    public const string BANNERAD = "1";
    public const string BUTTONAD = "2";
    public const string NATIVEAD = "5";
    public const string REWARDEDAD = "4";
    public const string UNKOWN = "-1";

    /// <summary>
    /// Matching is exact: "NATIVE" gives "5", while "native" and null give "-1".
    /// </summary>
    public static string convertAdTypeIOS(string? name) => name switch
    {
        "INTERSTITIAL" => INTERSTITIALAD,
        "BANNER" => BANNERAD,
        "BUTTON" => BUTTONAD,
        "NATIVE" => NATIVEAD,
        "REWARD_VIDEO" => REWARDEDAD,
        _ => UNKOWN,
    };
}
