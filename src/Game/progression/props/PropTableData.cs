namespace Rubblefoot.Game.Progression;

/// <summary>One row of "item": a piece of gear, a skill or a partner, with the two bonuses that merely owning it gives.</summary>
public sealed class PropTableData(TableRow row, PropQualityTableData qualityRow, int maxLevelOfType)
{
    public readonly int id = row.Id;
    public readonly int type = row.Int("Type");
    public readonly int quality = qualityRow.id;
    public readonly string atlasName = row.Text("Atlas");
    public readonly string iconName = row.Text("Icon");
    public readonly string nameKey = row.Text("NameKey");

    /// <summary>What spare copies merge into at the maximum level; 0 or less for nothing.</summary>
    public readonly int syntheticTargetID = row.Int("SyntheticTarget");

    public readonly AttributeParametersMark attributeParametersMark = row.Mark("AttributeParameters");
    public readonly float have_intital = row.Float("Have_Nitial");
    public readonly float have_increase = row.Float("Have_Increase");
    public readonly AttributeParametersMark attributeParametersMark_1 = row.Mark("AttributeParameters1");
    public readonly float have_intital_1 = row.Float("Have_Nitial1");
    public readonly float have_increase_1 = row.Float("Have_Increase1");
    public readonly PropQualityTableData qualityTableData = qualityRow;
    public readonly int maxLevel = maxLevelOfType;
}
