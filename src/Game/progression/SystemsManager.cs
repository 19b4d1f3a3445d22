/*
 * Builds the progression systems in a fixed order and keeps those that feed attributes in a
 * dictionary by type. When a system has changed one of its sets it raises its callback with the
 * role type and attribute; the handler here reads that set back through GetLastParameters and
 * hands it to PropertyManager. Init does its work once per user: ChangeUser clears the flag, and
 * the next Init replaces every system with a new one.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Builds the systems that feed attributes, holds them for the screens, and routes their changes to the fighters.</summary>
public sealed class SystemsManager : SingletonObject<SystemsManager>, IChangeUser
{
    private bool m_alreadyInit;

    /// <summary>
    /// Enumerates by enum value, not by order of registration. PropGrowthSystem and roleSystem are
    /// not entered, so ChangeUser here does not reach them.
    /// </summary>
    public SortedDictionary<SystemType_AttributeRelated, ICalculationAttribute> SystemsDic { get; } = [];

    // All null until login.
    public PropGrowthSystem PropGrowthSystem { get; private set; } = null!;
    public AttributeInitialValueSystem AttributeInitialValueSystem { get; private set; } = null!;
    public EquipmentSystem EquipmentSystem { get; private set; } = null!;
    public AttributeGrowthSystem AttributeGrowthSystem { get; private set; } = null!;
    public BlessingBuffSystem BlessingBuffSystem { get; private set; } = null!;
    public PartnerSystem Partner { get; private set; } = null!;
    public SkillmentSystem skillmentSystem { get; private set; } = null!;
    public SkillBuffSystem skillBuffSystem { get; private set; } = null!;
    public IllustrationSystem Illustration { get; private set; } = null!;
    public ResearchSystem Research { get; private set; } = null!;
    public AdvertisementVipSystem advertisementVipSystem { get; private set; } = null!;
    public RoleSystem roleSystem { get; private set; } = null!;

    public void Init()
    {
        if (m_alreadyInit)
            return;

        // Props come first, as gear, partners and skills take over their bonuses. Each system is in its property before it starts,
        // because starting reads save records that call back through this manager.
        (PropGrowthSystem = new()).Init();
        // After a change of user the previous systems are still entered. With them gone, a lookup
        // by type during the start finds null for a system not yet registered, not the last user's
        // set.
        SystemsDic.Clear();
        Register(SystemType_AttributeRelated.SpriteIntialSystem, AttributeInitialValueSystem = new()).Init();
        Register(SystemType_AttributeRelated.EquipmentSystem, EquipmentSystem = new()).Init();
        Register(SystemType_AttributeRelated.AttributeGrowthSystem, AttributeGrowthSystem = new()).Init();
        Register(SystemType_AttributeRelated.BlessingBuffSystem, BlessingBuffSystem = new()).Init();
        Register(SystemType_AttributeRelated.PartnerSystem, Partner = new());
        Register(SystemType_AttributeRelated.SkillSystem, skillmentSystem = new()).Init();
        Register(SystemType_AttributeRelated.SkillBuffSystem, skillBuffSystem = new());
        Register(SystemType_AttributeRelated.IllustrationSystem, Illustration = new()).Init();
        Register(SystemType_AttributeRelated.ResearchSystem, Research = new()).Init();
        Register(SystemType_AttributeRelated.AdvertisementVip, advertisementVipSystem = new()).Init();
        (roleSystem = new()).tableDatas.Init();

        // Only now: nobody holds attributes yet, and the property manager collects the starting values when it builds them.
        foreach (var system in SystemsDic.Values.Cast<BaseSystem>())
            system.OnParametersProvidedBySystemChanged = OnParametersProvidedBySystemChanged;
        m_alreadyInit = true;
    }

    /// <summary>
    /// The message carries only the address of a set, so the values passed on are those at the time
    /// of this call. If no set is found, as for a role type that AttributeGrowthSystem does not
    /// serve, nothing is passed on.
    /// </summary>
    public void OnParametersProvidedBySystemChanged(
        int roleType, int attributeID, SystemType_AttributeRelated systemType, object? flexibleArgs)
    {
        if (GetLastParameters(roleType, attributeID, systemType, flexibleArgs) is { } parameters)
            PropertyManager.GetInstance().ModifyPropertyParameters(roleType, attributeID, parameters);
    }

    public AttributeFormulaParameters? GetLastParameters(
        int roleType, int attributeID, SystemType_AttributeRelated systemType, object? flexibleArgs) =>
        SystemsDic.GetValueOrDefault(systemType)?.GetAttributeFormulaParameters(roleType, attributeID, flexibleArgs);

    /// <summary>
    /// The old systems stay registered and are told of the change; they are replaced only when Init
    /// runs again.
    /// </summary>
    public void ChangeUser()
    {
        m_alreadyInit = false;
        foreach (var system in SystemsDic.Values)
            system.ChangeUser();
    }

    /// <summary>
    /// Enters the system before returning it, so that the Init chained to the call already finds it
    /// by type.
    /// </summary>
    private T Register<T>(SystemType_AttributeRelated type, T system) where T : BaseSystem, ICalculationAttribute
    {
        SystemsDic[type] = system;
        return system;
    }
}
