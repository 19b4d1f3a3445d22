/*
 * Ties an app id and an update time to one platform, and translates that platform into the host's
 * own enum, where unknownPlatform and any unlisted value come out as Console.
 */
namespace VXSDK.Plugin;

public enum AppPlatform { unknownPlatform, Android, iOS, WebGL, MacOSX }

/// <summary>The app's id on one platform.</summary>
public sealed class AppPlatformData
{
    [Label("Platform", "与KVR后台创建的项目对应")]
    public AppPlatform Platform;

    [Label("App ID", "从KVR后台获取")]
    public string? AppID;

    public string? UpdateTime;

    public HostPlatform RuntimePlatform => Platform switch
    {
        AppPlatform.Android => HostPlatform.Android,
        AppPlatform.iOS => HostPlatform.IPhone,
        AppPlatform.WebGL => HostPlatform.Browser,
        AppPlatform.MacOSX => HostPlatform.Mac,
        _ => HostPlatform.Console,
    };
}
