/*
 * Supplies the base number of an attribute as a formula set that fills just the InitialValue slot.
 * Init loads the sprites' rows; each request then goes through FindInitialValue, which tries the
 * shared configuration before the sprite's row. Until Init has run, only shared attributes get a
 * value.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Gives attributes their starting values: from "baseconfig" for everyone alike, otherwise from the sprite's own row.</summary>
public sealed class AttributeInitialValueSystem : BaseSystem, ICalculationAttribute
{
    private readonly PropertyTableDatas tableDatas = new();
    private bool m_alreadyInit;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_alreadyInit = true;
        tableDatas.Init();
    }

    /// <summary>
    /// Lets Init pass its guard again, though the table keeps its loaded rows because it has a
    /// guard of its own.
    /// </summary>
    public void ChangeUser() => m_alreadyInit = false;

    /// <summary>Whether the sprite of that table id has a row of its own starting values.</summary>
    public bool HasStartingValues(int tableId) => tableDatas.Contains(tableId);

    public AttributeFormulaParameters? GetAttributeFormulaParameters(int spriteType, int attributeID, object? flexibleArgs)
    {
        // The pattern does not match null, so an attribute without a starting value yields no set
        // rather than a zero.
        if (FindInitialValue(attributeID, flexibleArgs) is not var (number, power))
            return null;
        var parameters = AttributeFormulaParameters.GetInstance(attributeID, SystemType_AttributeRelated.SpriteIntialSystem);
        parameters[AttributeFormulaParameters.Type.InitialValue] = OperationData.Create(number, power);
        return parameters;
    }

    private (float Number, int Power)? FindInitialValue(int attributeID, object? flexibleArgs)
    {
        if (TableDatas.HasID_BaseConfig(attributeID))
        {
            var shared = TableRow.BaseConfig(attributeID);
            return (shared.Float("Parameter1"), shared.Int("Parameter2"));
        }
        // Without a table id in flexibleArgs the type test fails first, so no lookup is made and
        // no error logged.
        return flexibleArgs is int tableId && tableDatas.GetPropertyTableData(tableId) is { } row && row.ContainsKey(attributeID)
            ? row[attributeID]
            : null;
    }
}
