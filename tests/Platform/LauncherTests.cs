/*
 * Takes the launcher's place to see what would be started. The constructor installs the desktop
 * services first and then registers this class as IProgramLauncher, so that its own registration
 * holds; TryStart only records the arguments.
 */
using Rubblefoot.Platform;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Platform;

/// <summary>What the stand-ins hand to the desktop's own programs.</summary>
public sealed class LauncherTests : EngineTest, IProgramLauncher
{
    private readonly List<string[]> started = [];

    public LauncherTests()
    {
        DesktopServices.Install(Runtime);
        Runtime.Services.Set<IProgramLauncher>(this);
    }

    bool IProgramLauncher.TryStart(string program, params string[] arguments)
    {
        started.Add(arguments);
        return true;
    }

    [Theory]
    [InlineData("https://example.invalid/a b?c=1&d=$(e)", "https://example.invalid/a%20b?c=1&d=$(e)")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyAWebAddressIsOpenedAndAsOneArgument(string url, string? opened)
    {
        Runtime.Services.Get<IUrlOpener>().Open(url);

        // Null stands for nothing started. SingleOrDefault throws if there was more than one
        // start.
        Assert.Equal(opened, started.SingleOrDefault()?[^1]);
    }

    [Fact]
    public void ARemindersTextsAreArgumentsThatCannotPassForOptions()
    {
        var notifier = new AndroidNotification();
        notifier.Init();
        Runtime.SetPaused(true);

        notifier.NotificationMessage(new() { title = "--urgency", message = "a; b", timeSpan = TimeSpan.FromSeconds(1) });
        Clock.Advance(TimeSpan.FromSeconds(1));

        // By convention "--" ends the options, so the title "--urgency" after it is read as plain
        // text. On Windows nothing may go through the launcher.
        string[][] expected = OperatingSystem.IsWindows() ? [] : [["--", "--urgency", "a; b"]];
        Assert.Equal(expected, started.Select(arguments => arguments[^3..]));
    }
}
