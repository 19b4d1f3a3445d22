/*
 * Holds the shared configuration values and picks the app id and update time that fit a platform.
 * CurAppPlatform turns the host into an AppPlatform, GetAppID and GetUpdateTime look a platform up
 * in PlatformData through RowOf, and CurPlatformAppId joins both steps. The lookups search the
 * list afresh, so edits to its rows show at once.
 */
using System.Globalization;

namespace VXSDK.Plugin;

/// <summary>The settings that all the SDKs share: app ids, and what their own back-end requests need.</summary>
public class CommSetting : BaseSetting
{
    public const string AssetName = "VXSDKCommonSettings";

    [Obsolete("已废弃，使用GetAppID()代替")]
    public string? AppID_iOS;

    [Obsolete("已废弃，使用GetAppID()代替")]
    public string? AppID_android;

    public List<AppPlatformData> PlatformData = [];

    [Label("通用SDK Token")]
    public string? UniSdkToken;

    [Label("Game ID")]
    public string? GameID;

    [Label("SDK内部网络请求解密私钥")]
    public string? HttpPrivateKey;

    [Label("SDK内部网络请求加密公钥")]
    public string? HttpPublicKey;

    /// <summary>The 16 characters that the back-end and the game both use as their AES initialisation vector.</summary>
    public string? HttpSharedIV;

    /// <summary>The back-end's base address, without a closing slash.</summary>
    public string? HttpHostRelease;

    public string? HttpHostDebug;

    [Label("神策分析地址（正式）")]
    public string? SensorsUrl;

    [Label("神策分析地址（测试）")]
    public string? SensorsUrlTest;

    [Obsolete("已废弃，使用GetUpdateTime()代替")]
    public string? UpdateTime_Android;

    [Obsolete("已废弃，使用GetUpdateTime()代替")]
    public string? UpdateTime_iOS;

    /// <summary>
    /// In an editor the host only names the editor itself, so the runtime extension says which
    /// platform is meant; it has to be set before this is read there.
    /// </summary>
    public AppPlatform CurAppPlatform => AppFacts.Current.Platform switch
    {
        HostPlatform.MacEditor or HostPlatform.WindowsEditor => PluginRuntimeExtMgr.RuntimeExt!.GetCurPlatform(),
        HostPlatform.Mac => AppPlatform.MacOSX,
        HostPlatform.IPhone => AppPlatform.iOS,
        HostPlatform.Android => AppPlatform.Android,
        HostPlatform.Browser => AppPlatform.WebGL,
        _ => AppPlatform.unknownPlatform,
    };

    /// <summary>
    /// GetAppID gives null for a platform without a row or without an id; here both become the
    /// empty text.
    /// </summary>
    public string CurPlatformAppId => GetAppID(CurAppPlatform) ?? "";

    public string CurPlatfromAppID => CurPlatformAppId;

    public string? GetAppID(AppPlatform platform) => RowOf(platform)?.AppID;

    public string? GetUpdateTime(AppPlatform platform) => RowOf(platform)?.UpdateTime;

    /// <summary>
    /// Without a matching row nothing is written and no row is added.
    /// </summary>
    public void SetUpdateTime(HostPlatform platform) =>
        PlatformData.Find(row => row.RuntimePlatform == platform)?.UpdateTime = Time.LocalNow.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>
    /// With two rows for one platform the first wins.
    /// </summary>
    private AppPlatformData? RowOf(AppPlatform platform) => PlatformData.Find(row => row.Platform == platform);
}
