namespace Rubblefoot.Game.Progression;

/// <summary>Hands out props and works out what owning them gives. The gear, partner and skill systems take those bonuses over.</summary>
public sealed partial class PropGrowthSystem
{
    public readonly PropTableDatas tableDatas = new();

    /// <summary>The having bonus of each prop type.</summary>
    public readonly Dictionary<int, Dictionary<(int RoleType, int AttributeID), AttributeFormulaParameters>> Parameters = new()
    {
        [GameConstants.PROP_TYPE_EQUIPMENT] = [],
        [GameConstants.PROP_TYPE_PARTNER] = [],
        [GameConstants.PROP_TYPE_SKILL] = [],
    };

    /// <summary>Raised with the prop type whose having bonus has just been worked out anew.</summary>
    public event Action<int>? OnPropGowthChanged;

    private static PropProxy Saved => PropProxy.GetInstance();

    public static int ConvertSystem(int propType) => (int)(propType switch
    {
        GameConstants.PROP_TYPE_EQUIPMENT => SystemType_AttributeRelated.EquipmentSystem,
        GameConstants.PROP_TYPE_PARTNER => SystemType_AttributeRelated.PartnerSystem,
        GameConstants.PROP_TYPE_SKILL => SystemType_AttributeRelated.SkillSystem,
        _ => SystemType_AttributeRelated.None,
    });

    public void Init()
    {
        tableDatas.Init();
        InitParameters();
        UIManager.GetInstance().AddViewCloseListener(OnUIViewClose);
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_ADD_PROPS, OnSummonProp);
    }

    /// <summary>Counts as one gain, whatever the number of copies. An id without a row, as an old mail may hold, is skipped.</summary>
    public void AddProp(int propID, int propCount, bool autoSave)
    {
        if (tableDatas.GetPropTableData(propID) is not { } prop)
            return;
        Saved.AddPropCount(propID, propCount, autoSave);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_ADD_PROPS, prop.type, 1);
    }

    public void AddProps(int propType, IReadOnlyCollection<int> propIDs)
    {
        foreach (int propID in propIDs)
            Saved.AddPropCount(propID, 1, save: false);
        Saved.SaveData();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_ADD_PROPS, propType, propIDs.Count);
    }

    public bool OwnOneProp(int propID) => Saved.GetPropLevel_CountItem(propID) is { count: > 0 } or { level: > 1 };

    public int GetRandomProp(int propType, int quality) => tableDatas.GetRandomProp(propType, quality);

    public List<int>? GetAllPropByQuality(int propType, int quality) => tableDatas.GetAllPropByQuality(propType, quality);

    public void OnSummonProp(int propType, int times) => Calculate_HavingBonus(propType);

    public Dictionary<(int RoleType, int AttributeID), AttributeFormulaParameters> Calculate_HavingBonus(int propType)
    {
        var system = (SystemType_AttributeRelated)ConvertSystem(propType);
        var sets = Parameters.GetOrAdd(propType);
        foreach (var (key, set) in sets)
            set.Reset(key.AttributeID, system);

        foreach (var prop in PropsOf(propType))
        {
            int level = Saved.GetPropLevel(prop.id);
            bool owned = OwnOneProp(prop.id);

            // Props that are not owned add nothing, but their sets must exist before the fighters are built.
            if (!prop.attributeParametersMark.IsEmpty)
                Add(prop.attributeParametersMark, owned ? tableDatas.GetHavingBonus(prop.id, level) : 0);
            if (prop.attributeParametersMark_1.IsForFighters)
                Add(prop.attributeParametersMark_1, owned ? tableDatas.GetHavingBonus_1(prop.id, level) : 0);
        }

        OnPropGowthChanged?.Invoke(propType);
        return sets;

        void Add(AttributeParametersMark mark, float bonus)
        {
            if (!sets.TryGetValue(mark.Key, out var set))
                sets[mark.Key] = set = AttributeFormulaParameters.GetInstance(mark.affectedAttributeID, system);
            set[(int)mark.parameterType] += bonus;
        }
    }

    private void InitParameters()
    {
        foreach (int propType in Parameters.Keys)
            Calculate_HavingBonus(propType);
    }

    private IEnumerable<PropTableData> PropsOf(int propType) => tableDatas.tableDatas.Values.Where(prop => prop.type == propType);
}
