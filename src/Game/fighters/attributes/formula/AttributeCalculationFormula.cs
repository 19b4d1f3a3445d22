using Slot = Rubblefoot.Game.Fighters.AttributeFormulaParameters.Type;

namespace Rubblefoot.Game.Fighters;

/// <summary>
/// The one formula behind every attribute: (initial + basic values) × the product of (1 + each modifier) + the fixed value.
/// </summary>
public static class AttributeCalculationFormula
{
    public static OperationData Calculate(AttributeFormulaParameters parameters)
    {
        var multiplier = OperationData.One;
        for (var slot = Slot.ModifiedValue_A; slot <= Slot.ModifiedValue_O; slot++)
            multiplier *= OperationData.One + parameters[slot];
        if (multiplier.number < 0)
            multiplier = OperationData.Zero;

        var basic = parameters[Slot.InitialValue] + parameters[Slot.BasicValue_A] + parameters[Slot.BasicValue_B]
            + parameters[Slot.BasicValue_C];
        return basic * multiplier + parameters[Slot.FixedValue_A];
    }

    /// <summary>The slot-by-slot sum of the sets, for the caller to recycle.</summary>
    public static AttributeFormulaParameters SummaryParameters(int attributeType, List<AttributeFormulaParameters> parametersList)
    {
        var summary = AttributeFormulaParameters.GetInstance(attributeType, SystemType_AttributeRelated.Summary);
        foreach (var parameters in parametersList)
            summary.Add2Self(parameters);
        return summary;
    }
}
