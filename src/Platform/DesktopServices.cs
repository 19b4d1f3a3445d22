/*
 * Builds the desktop replacements for the phone's services and registers them with a runtime.
 * Install runs the private constructor, which puts the ad and analytics objects behind the Java
 * bridge under the SDKs' class names, and then enters the services in the runtime's registry.
 * Current finds the same set again through the running Runtime.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Pelixo;
using Vexlor.SDK.BI.Android;

namespace Rubblefoot.Platform;

/// <summary>The stand-ins for a phone's services. None of them sends anything off the machine by itself.</summary>
public sealed class DesktopServices
{
    private DesktopServices(Runtime runtime)
    {
        // One thread object serves ads and analytics, so their callbacks share one queue and run
        // by due time, then in the order posted.
        var javaThread = new JavaThread(runtime);
        Ads = new AdNetwork(javaThread);
        Analytics = new AnalyticsSink(javaThread);
        Notifications = new DesktopNotifications(runtime);

        Java.AddClass(PELIXOAndroid.MainClass, Ads);
        Java.AddClass(PELIXOAndroid.LogicClass, new AdNetworkLogic(Ads));
        Java.AddClass(PELIXOAndroid.UtilityClass, new Toasts());
        Java.AddClass(VXDAndroid.EntryClass, new AnalyticsEntry(Analytics));
    }

    /// <summary>Those of the running game.</summary>
    public static DesktopServices Current => Runtime.Current.Services.Get<DesktopServices>();

    public JavaBridge Java { get; } = new();
    public AdNetwork Ads { get; }
    public AnalyticsSink Analytics { get; }
    public DesktopNotifications Notifications { get; }
    public LocalSocialService Social { get; } = new();

    /// <summary>
    /// Call before the game starts. Reminders and links are only logged unless an <see cref="IProgramLauncher"/> is installed too.
    /// </summary>
    public static DesktopServices Install(Runtime runtime)
    {
        var desktop = new DesktopServices(runtime);
        var services = runtime.Services;
        services.Set(desktop);
        services.Set(DescribeApp());
        services.Set<IJavaBridge>(desktop.Java);
        services.Set<INotificationService>(desktop.Notifications);
        services.Set<ISocialService>(desktop.Social);
        // The opener gets the registry, not a launcher, because it looks for one at each opening;
        // a launcher installed after this call is still found.
        services.Set<IUrlOpener>(new UrlOpener(services));
        services.Set<IWebClient>(new HttpWebClient(runtime));
        return desktop;
    }

    /// <summary>
    /// The device id is the first 16 bytes of a SHA-256 of the machine's name, written as 32 hex
    /// digits, so it stays the same between runs until the machine is renamed.
    /// </summary>
    private static AppFacts DescribeApp() => new(
        ProductName: "Rubblefoot",
        Identifier: "org.rubblefoot.game",
        Version: VersionOf(typeof(DesktopServices).Assembly),
        EngineVersion: VersionOf(typeof(Runtime).Assembly),
        DeviceModel: $"Desktop {RuntimeInformation.OSArchitecture}",
        DeviceId: Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16),
        OperatingSystem: RuntimeInformation.OSDescription,
        Platform: OperatingSystem.IsWindows() ? HostPlatform.Windows : OperatingSystem.IsMacOS() ? HostPlatform.Mac : HostPlatform.Linux);

    private static string VersionOf(Assembly assembly) => assembly.GetName().Version!.ToString(3);
}
