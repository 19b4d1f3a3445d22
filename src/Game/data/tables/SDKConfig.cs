namespace Rubblefoot.Game.Data;

/// <summary>Identifiers that an SDK needs from the app.</summary>
public static class SDKConfig
{
    private static readonly PerRun<string?> appId = new();

    public static ref string? KVR_SDK_APPID => ref appId.Value;
}
