namespace Rubblefoot.Game.Progression;

/// <summary>One row of "buff": one level of one blessing.</summary>
public sealed class BlessingBuffTableData(TableRow row)
{
    public readonly int id = row.Id;
    public readonly int level = row.Int("level");
    public readonly int buffType = row.Int("BuffType");

    /// <summary>The experience that it takes to rise from this level.</summary>
    public readonly int exp_upgrade = row.Int("Exp");

    /// <summary>Three bonuses, of which the screen shows the first.</summary>
    public readonly (AttributeParametersMark mark, float value)[] markAndValues =
        [.. Enumerable.Range(1, 3).Select(n => (row.Mark($"AttributeParameters{n}"), row.Float($"Value{n}")))];
}
