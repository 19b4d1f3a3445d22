namespace Rubblefoot.Game.Fighters;

/// <summary>Contributes the sum of all live skill buffs to the attributes.</summary>
public sealed class SkillBuffSystem : BaseSystem, ICalculationAttribute
{
    public AttributeFormulaParameters? GetAttributeFormulaParameters(int spriteType, int attributeID, object? flexibleArgs) =>
        ParametersDic.GetValueOrDefault((spriteType, attributeID));

    public void ChangeUser() { }

    /// <param name="type">The slot of the formula; a number that is no slot changes nothing.</param>
    public void AddSkillBuff(int roleType, int attributeID, int type, float value, object? flexibleArgs = null)
    {
        ParametersFor(roleType, attributeID, SystemType_AttributeRelated.SkillBuffSystem)[type] += value;
        OnParametersProvidedBySystemChanged?.Invoke(roleType, attributeID, SystemType_AttributeRelated.SkillBuffSystem, null);
    }

    public void RemoveSkillBuff(int roleType, int attributeID, int type, float value, object? flexibleArgs = null) =>
        AddSkillBuff(roleType, attributeID, type, -value, flexibleArgs);
}
