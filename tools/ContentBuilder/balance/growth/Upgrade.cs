namespace Rubblefoot.ContentBuilder;

/// <summary>An attribute that gold buys. Leaving a level costs FirstPrice × (1 + (level - 1) / Ramp) ^ Power.</summary>
internal sealed record Upgrade(Stat Stat, double Gain, int MaxLevel, double FirstPrice, double Ramp, double Power)
{
    public const string Header =
        "ID,AttributeParameters,level,AttributeGrowth,SpendDate01,SpendDate01_Power,SpendDate02,SpendDate03,SpendDate03_Power";

    /// <summary>The game prices by straight pieces, so the curve is cut into chords that lengthen as it flattens.</summary>
    public IEnumerable<object[]> Rows()
    {
        for (int level = 1, id = (int)Stat * 100 + 1; level <= MaxLevel; id++)
        {
            int next = level == MaxLevel ? level + 1 : Math.Min(level + Math.Max(4, level / 4), MaxLevel);
            double step = (Price(next) - Price(level)) / (next - level);
            yield return [id, Mark.Of(Stat, Slot.Added), level, Gain, .. Price(level).ToBigNumber(), level, .. step.ToBigNumber()];
            level = next;
        }
    }

    public double LevelPricedAt(double gold) => 1 + Ramp * (Math.Pow(gold / FirstPrice, 1 / Power) - 1);

    private double Price(int level) => FirstPrice * Math.Pow(1 + (level - 1) / Ramp, Power);
}
