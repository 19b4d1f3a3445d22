namespace Rubblefoot.Game.UI;

/// <summary>The entrances beside the battle.</summary>
public sealed class UISystemEntrancesComponents : UIBaseComponents
{
    public UIBlessingBuffEntryComponents blessingBuffEntryComponents = null!;

    /// <summary>Holds them all; at rest its anchored position is zero.</summary>
    public RectNode goContent = null!;

    public UIIllustrationEntranceComponents illustrationEntranceComponents = null!;
    public UIRouletteEntryComponents rouletteEntryComponents = null!;
    public UIDailyTaskEntryComponents dailyTaskEntryComponents = null!;
    public UIOnHookEntryComponents onHookEntryComponents = null!;
    public UIMailEntryComponents onMailEntryComponents = null!;
    public UICheckInEntryComponents checkInEntryComponents = null!;
}
