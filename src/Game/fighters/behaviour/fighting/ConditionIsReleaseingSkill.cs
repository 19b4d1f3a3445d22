namespace Rubblefoot.Game.Fighters;

/// <summary>Holds while the owner is busy with a sequential skill.</summary>
public sealed class ConditionIsReleaseingSkill : ConditionBase
{
    public override bool Condition() => Owner?.skillManager?.InSkillRelease() ?? false;
}
