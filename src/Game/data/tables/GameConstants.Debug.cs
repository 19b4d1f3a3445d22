namespace Rubblefoot.Game.Data;

public static partial class GameConstants
{
    private static readonly PerRun<bool> debugModel = new(), debugGm = new(), unstoppable = new(), debugAds = new(), debugBi = new();

    /// <summary>Turns on the diagnostic log. The other switches mostly need it too.</summary>
    public static ref bool DEBUG_MODEL => ref debugModel.Value;

    /// <summary>Opens the console and lets the level flow obey it.</summary>
    public static ref bool DEBUG_GM => ref debugGm.Value;

    /// <summary>Any hit kills anything but the hero.</summary>
    public static ref bool DEBUG_GM_UNSTOPPABLE => ref unstoppable.Value;

    public static ref bool DEBUG_MODEL_ADVERTISEMENT => ref debugAds.Value;

    public static ref bool DEBUG_BI => ref debugBi.Value;
}
