namespace Rubblefoot.Game.Fighters;

/// <summary>The skills that have hit a sprite in the current tick.</summary>
public sealed class SpriteFlag
{
    public HashSet<int> AttackingSkillIDs { get; } = [];

    public void DamagedBySkill(int skillID) => AttackingSkillIDs.Add(skillID);

    public void Update() => Reset();

    public void Reset() => AttackingSkillIDs.Clear();

    public void Release() => Reset();
}
