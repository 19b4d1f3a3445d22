namespace Rubblefoot.Game.UI;

/// <summary>What the player holds of one prop at this moment.</summary>
/// <param name="Needed">The copies that the next level, or a merge, takes.</param>
public readonly record struct PropHolding(PropTableData Prop, int Level, int Count, int Needed)
{
    private static PropGrowthSystem Growth => SystemsManager.GetInstance().PropGrowthSystem;

    public bool IsOwned => Growth.OwnOneProp(Prop.id);
    public bool CanUpgrade => IsOwned && Growth.EnableUpgrade(Prop.id);
    public float HavingBonus => Growth.tableDatas.GetHavingBonus(Prop.id, Level);

    /// <summary>Null for an id that the item table lacks.</summary>
    public static PropHolding? Of(int propID)
    {
        if (Growth.tableDatas.GetPropTableData(propID) is not { } prop)
            return null;
        var (level, count) = PropProxy.GetInstance().GetPropLevel_CountItem(propID);
        return new PropHolding(prop, level, count, Growth.tableDatas.GetNeededCount_By_IntensifyProp(prop.type, level));
    }
}
