namespace VXSDK.Plugin;

/// <summary>The base of every SDK's settings asset.</summary>
public abstract class BaseSetting;
