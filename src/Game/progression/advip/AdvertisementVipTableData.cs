namespace Rubblefoot.Game.Progression;

/// <summary>One row of "advertisement_vip". Its bonuses are the whole of that level's, not additions to the one before.</summary>
public sealed class AdvertisementVipTableData(TableRow row)
{
    public readonly int level = row.Id;

    /// <summary>The ads that it takes to rise from this level; negative at the last.</summary>
    public readonly int expOfUpgrade = row.Int("Exp");

    public readonly AttributeParametersMark mark_0 = row.Mark("AttributeParameters1");
    public readonly float value_0 = row.Float("Value1");
    public readonly AttributeParametersMark mark_1 = row.Mark("AttributeParameters2");
    public readonly float value_1 = row.Float("Value2");
    public readonly AttributeParametersMark mark_2 = row.Mark("HideParameters");
    public readonly float value_2 = row.Float("HideValue");

    public IEnumerable<(AttributeParametersMark Mark, float Value)> Bonuses =>
        new[] { (mark_0, value_0), (mark_1, value_1), (mark_2, value_2) }.Where(bonus => bonus.Item1.IsForFighters);
}
