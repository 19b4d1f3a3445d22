namespace Rubblefoot.Game.UI;

/// <summary>
/// The hero's power on a label, as it stands. Buffs and upgrades move it while a screen is open, so a screen refreshes it every frame,
/// and every screen that shows it shows the same figure.
/// </summary>
public sealed class PowerText(Label label)
{
    private OperationData? shown;

    public void Refresh()
    {
        var capacity = Player.GetInstance().FightingCapacity;
        var power = capacity.GetFCV();
        if (power != shown)
            (shown, label.Text) = (power, capacity.GetFCVStr());
    }
}
