namespace Rubblefoot.Platform;

/// <summary>Hands a web address to the desktop's opener, which would run or open anything else just as readily.</summary>
public sealed class UrlOpener(ServiceRegistry services) : IUrlOpener
{
    public void Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return;
        if (services.Find<IProgramLauncher>() is not { } launcher || !TryOpen(launcher, address.AbsoluteUri))
            Log.Info($"There is no browser to open {address.AbsoluteUri}");
    }

    private static bool TryOpen(IProgramLauncher launcher, string address) => OperatingSystem.IsWindows()
        ? launcher.TryStart("rundll32", "url.dll,FileProtocolHandler", address)
        : launcher.TryStart(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address);
}
