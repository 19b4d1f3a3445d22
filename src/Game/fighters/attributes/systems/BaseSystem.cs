namespace Rubblefoot.Game.Fighters;

/// <summary>Base of the systems that contribute to attributes: their parameter sets and the way they report a change.</summary>
public class BaseSystem
{
    /// <summary>The system's long-lived sets. Fighters hold them by reference, so they never go back to the pool.</summary>
    public Dictionary<(int RoleType, int AttributeID), AttributeFormulaParameters> ParametersDic { get; } = [];

    /// <summary>To be called after a set has changed, with the role type, the attribute, this system's type and null.</summary>
    public Action<int, int, SystemType_AttributeRelated, object?>? OnParametersProvidedBySystemChanged { get; set; }

    public virtual void InitParameters() { }

    /// <summary>The long-lived set for a role type's attribute, made empty at first use.</summary>
    protected AttributeFormulaParameters ParametersFor(int roleType, int attributeID, SystemType_AttributeRelated systemType)
    {
        if (!ParametersDic.TryGetValue((roleType, attributeID), out var set))
            ParametersDic[(roleType, attributeID)] = set = AttributeFormulaParameters.GetInstance(attributeID, systemType);
        return set;
    }
}
