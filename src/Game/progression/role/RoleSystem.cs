namespace Rubblefoot.Game.Progression;

/// <summary>Holds the table of roles for the hero's sheet. It gives no bonus and is not among the registered systems.</summary>
public sealed class RoleSystem() : BonusSystem(SystemType_AttributeRelated.RoleSystem)
{
    public readonly RoleTableDatas tableDatas = new();

    public void Init() => tableDatas.Init();
}
