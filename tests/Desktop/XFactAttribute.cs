namespace Rubblefoot.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
public sealed class XFactAttribute : FactAttribute
{
    public XFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}
