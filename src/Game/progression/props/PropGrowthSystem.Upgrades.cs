using System.Runtime.InteropServices;

namespace Rubblefoot.Game.Progression;

/// <summary>Spending spare copies: on levels up to the maximum, and from there on merges into a better prop.</summary>
public sealed partial class PropGrowthSystem
{
    /// <summary>In place of a prop id or an equipment type.</summary>
    public const int Any = -1;

    private const int MostLevelsAtOnce = 106;
    private const string MergeView = "UIPropMergeView";

    /// <summary>Results that wait for the merge screen to close, with the fighting capacity around each.</summary>
    public readonly Queue<(UIIntensifyModel model, OperationData after, OperationData before)> OpenIntensifyViewModel = [];

    public bool EnableUpgrade(int propID)
    {
        if (tableDatas.GetPropTableData(propID) is not { } prop)
            return false;
        var (level, count) = Saved.GetPropLevel_CountItem(propID);
        return (level < prop.maxLevel || prop.syntheticTargetID > 0)
            && count >= tableDatas.GetNeededCount_By_IntensifyProp(prop.type, level);
    }

    public bool HasAnyEnableUpgrade(int propType)
    {
        foreach (int propID in CollectionsMarshal.AsSpan(tableDatas.GetPropIDsByPropType(propType)))
        {
            if (EnableUpgrade(propID))
                return true;
        }
        return false;
    }

    /// <summary>Raises a prop as far as its copies go. True when it rose at all.</summary>
    public bool IntensifyProp(int propType, int propID)
    {
        var (level, count) = Saved.GetPropLevel_CountItem(propID);
        int gained = 0, spent = 0;
        for (; gained < MostLevelsAtOnce && level + gained < tableDatas.GetMaxLevel(propType); gained++)
        {
            int needed = tableDatas.GetNeededCount_By_IntensifyProp(propType, level + gained);
            if (count - spent < needed)
                break;
            spent += needed;
        }
        if (gained == 0)
            return false;

        Saved.AddPropLevel(propID, gained, save: false);
        Saved.AddPropCount(propID, -spent, save: true);
        return true;
    }

    /// <summary>Merges the spare copies of props at their maximum level and shows the result. True when any merged.</summary>
    public bool CheckAndMakeNewProps(int propType, int propID, int equipmentType)
    {
        List<(int, int, int, int)> merges = [];
        foreach (var prop in Select(propType, propID).Where(prop => prop.syntheticTargetID > 0 && IsOfEquipmentType(prop, equipmentType)))
        {
            var (level, count) = Saved.GetPropLevel_CountItem(prop.id);
            int needed = tableDatas.GetNeededCount_By_IntensifyProp(prop.type, level);
            if (level < tableDatas.GetMaxLevel(propType) || count < needed)
                continue;

            int times = needed > 0 ? count / needed : 0;
            Saved.AddPropCount(prop.id, -times * needed, save: false);
            Saved.AddPropCount(prop.syntheticTargetID, times, save: false);
            merges.Add((prop.id, times * needed, prop.syntheticTargetID, times));
        }
        if (merges.Count == 0)
            return false;

        Saved.SaveData();
        UIManager.GetInstance().Open(MergeView, new UIPropMergeModel(merges));
        return true;
    }

    /// <summary>Merges first and raises second, so a prop that reaches its maximum here merges at the next call.</summary>
    /// <param name="propID">One prop, or <see cref="Any"/> for all of the type.</param>
    /// <param name="equipmentType">Narrows all gear to weapons or shields, unless it is <see cref="Any"/>.</param>
    public void BatchIntensifyProp(int propType, int propID, int equipmentType)
    {
        var capacity = Player.GetInstance().FightingCapacity;
        var before = capacity.GetFCV();
        bool merged = CheckAndMakeNewProps(propType, propID, equipmentType);

        UIIntensifyModel model = new();
        foreach (var prop in Select(propType, propID).Where(prop => prop.id == propID || IsOfEquipmentType(prop, equipmentType)))
        {
            int oldLevel = Saved.GetPropLevel(prop.id);
            if (IntensifyProp(propType, prop.id))
                model.dataList.Add((prop, oldLevel, Saved.GetPropLevel(prop.id)));
        }
        Calculate_HavingBonus(propType);
        if (model.dataList.Count == 0)
            return;

        var result = (model, capacity.GetFCV(), before);
        if (merged)
            OpenIntensifyViewModel.Enqueue(result);
        else
            Show(result);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_PROP_UPGRADE, propType);
    }

    public void OnUIViewClose(string viewName)
    {
        if (viewName == MergeView && OpenIntensifyViewModel.TryDequeue(out var result))
            Show(result);
    }

    private static void Show((UIIntensifyModel model, OperationData after, OperationData before) result)
    {
        UIManager.GetInstance().Open("UIIntensifyView", result.model);
        GameNotifycation.GetInstance().Notify(
            ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(result.after, result.after - result.before));
    }

    private static bool IsOfEquipmentType(PropTableData prop, int equipmentType) =>
        equipmentType == Any
        || prop.type != GameConstants.PROP_TYPE_EQUIPMENT
        || SystemsManager.GetInstance().EquipmentSystem.tableDatas[prop.id]?.type == equipmentType;

    private IEnumerable<PropTableData> Select(int propType, int propID) =>
        propID <= 0 ? PropsOf(propType) : tableDatas.GetPropTableData(propID) is { } prop ? [prop] : [];
}
