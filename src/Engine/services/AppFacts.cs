namespace Rubblefoot.Engine;

/// <summary>What the game knows about its own build and the device under it.</summary>
public sealed record AppFacts(
    string ProductName,
    string Identifier,
    string Version,
    string EngineVersion,
    string DeviceModel,
    string DeviceId,
    string OperatingSystem,
    HostPlatform Platform)
{
    public static AppFacts Current => Runtime.Current.Services.Get<AppFacts>();
}

/// <summary>Where the game runs. Settings store the numbers, so they never change.</summary>
public enum HostPlatform
{
    MacEditor = 0,
    Mac = 1,
    Windows = 2,
    WindowsEditor = 7,
    IPhone = 8,
    Android = 11,
    Linux = 13,
    Browser = 17,
    Console = 25,
}
