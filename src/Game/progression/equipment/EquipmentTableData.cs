namespace Rubblefoot.Game.Progression;

/// <summary>One row of "equipment": what a weapon or shield gives while it is worn.</summary>
public sealed class EquipmentTableData(TableRow row)
{
    /// <summary>The piece's prop id.</summary>
    public readonly int id = row.Id;

    public readonly int type = row.Int("Type");
    public readonly AttributeParametersMark attributeParamtersMark = row.Mark("AttributeParameters");
    public readonly float intialValue_Wearing = row.Float("Wear_Nitial");
    public readonly float increaseValue_Wearing = row.Float("Wear_Increase");
    public readonly AttributeParametersMark attributeParamtersMark_1 = row.Mark("AttributeParameters2");
    public readonly float intialValue_Wearing_1 = row.Float("Wear2_Nitial");
    public readonly float increaseValue_Wearing_1 = row.Float("Wear2_Increase");
}
