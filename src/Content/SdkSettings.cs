using Pelixo;
using Vexlor.SDK.BI;
using VXSDK.Plugin;
using VXSDK.Plugin.CommSettings;

namespace Rubblefoot.Content;

/// <summary>
/// The SDKs' settings. There is no back-end, so the values are placeholders that only have to pass the SDKs' checks: not empty, and no
/// blank inside. A private key never belongs here.
/// </summary>
public sealed class SdkSettings : IContentPack
{
    private const string AppId = "rubblefoot-local";

    public void Register(AssetCatalog assets)
    {
        assets.Add<BaseSetting>(CommSetting.AssetName, () => new CommonSetting
        {
            PlatformData = [new() { Platform = AppPlatform.Android, AppID = AppId }],
            UniSdkToken = "placeholder-token",
            GameID = AppId,
            HttpPrivateKey = "",
            HttpPublicKey = "",
            HttpSharedIV = "7E2C9A4D1F0B8E36",
            HttpHostRelease = "https://api.rubblefoot.invalid",
            HttpHostDebug = "https://api-test.rubblefoot.invalid",
        });
        assets.Add<BaseSetting>(VXPelixoSettings.AssetName, () => new VXPelixoSettings
        {
            appIdAndroid = AppId,
            android = { sdkSecret = "placeholder-secret", privateKey = "" },
        });
        assets.Add<BaseSetting>(VXDSetting.AssetName, () => new VXDSetting
        {
            androidData = { AppID = AppId, AppKey = "placeholder-key", AF_devKey = "Wq3TbLk7RzN2vPmx8CyJhD" },
        });
    }
}
