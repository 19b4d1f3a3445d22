namespace VXSDK.Plugin.CommSettings;

/// <summary>The type of this game's common settings asset.</summary>
public sealed class CommonSetting : CommSetting;
