namespace Rubblefoot.Game.Fighters;

/// <summary>Holds skill records on a node, to be looked at in a debugger.</summary>
public sealed class SkillDataInspector : Component
{
    public SkillData[] skillDatas = [];
}
