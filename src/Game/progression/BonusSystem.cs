namespace Rubblefoot.Game.Progression;

/// <summary>
/// A system whose tables address its bonuses by mark. It keeps one live set per role type and attribute, changes it in place and then
/// reports it. An empty mark is skipped throughout.
/// </summary>
public abstract class BonusSystem(SystemType_AttributeRelated systemType) : BaseSystem, ICalculationAttribute
{
    protected static PropGrowthSystem Props => SystemsManager.GetInstance().PropGrowthSystem;

    public virtual AttributeFormulaParameters? GetAttributeFormulaParameters(int spriteType, int attributeID, object? flexibleArgs) =>
        ParametersDic.GetValueOrDefault((spriteType, attributeID));

    public virtual void ChangeUser()
    {
    }

    /// <summary>Makes the mark's set now, so that fighters pick it up when they are built even while it is all zeros.</summary>
    protected AttributeFormulaParameters? Declare(AttributeParametersMark mark) =>
        mark.IsEmpty ? null : ParametersFor(mark.affectedRoleType, mark.affectedAttributeID, systemType);

    protected void AddBonus(AttributeParametersMark mark, OperationData value) => Declare(mark)?[(int)mark.parameterType] += value;

    protected void SetBonus(AttributeParametersMark mark, OperationData value) => Declare(mark)?[(int)mark.parameterType] = value;

    protected void ClearBonuses()
    {
        foreach (var (key, set) in ParametersDic)
            set.Reset(key.AttributeID, systemType);
    }

    /// <summary>Leaves exactly what owning the props of a type gives, and zeros elsewhere.</summary>
    protected void TakeOverHavingBonus(int propType)
    {
        ClearBonuses();
        foreach (var (key, having) in Props.Parameters[propType])
            ParametersFor(key.RoleType, key.AttributeID, systemType).Add2Self(having);
    }

    protected void Report((int RoleType, int AttributeID) key)
    {
        if (ParametersDic.ContainsKey(key))
            OnParametersProvidedBySystemChanged?.Invoke(key.RoleType, key.AttributeID, systemType, null);
    }

    protected void ReportAll()
    {
        foreach (var key in ParametersDic.Keys)
            Report(key);
    }
}
