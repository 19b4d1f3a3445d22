namespace Rubblefoot.Game.Mining;

/// <summary>How fast pickaxes come back, and up to how many.</summary>
public static class PickaxeHelper
{
    private const int IntervalRow = 23;

    private static readonly PerRun<int> time = new(() => TableDatas.Get<int>("baseconfig", IntervalRow.ToText(), "Parameter1"));

    public static int GetMaxCount() => (int)Attribute(GameConstants.NON_COMBAT_ATTRIBUTE_UPPER_LIMIT_OF_PICKAXE);

    /// <summary>Seconds per pickaxe; <see cref="int.MinValue"/> when the speed is too low to give a time.</summary>
    public static int GetOnceIncreaseTime()
    {
        double seconds = time.Value / Attribute(GameConstants.NON_COMBAT_ATTRIBUTE_PICKAXE_GAIN_SPEED);
        return Math.Abs(seconds) <= int.MaxValue ? (int)seconds : int.MinValue;
    }

    private static double Attribute(int id) => Player.GetInstance().NonRoleProperty[id].ToDouble();
}
