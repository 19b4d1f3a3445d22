using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>The hero's choice: any skill that is ready, otherwise a combo if its roll succeeds, otherwise his plain attack.</summary>
public sealed class ActionRoleSkillDecision : ActionSkillDecision
{
    private readonly List<NormalAttack> tempNormalAttackList = [];

    public override ResultType DoAction()
    {
        Choose(NoSkill);
        var usable = UsableIds(ReleaseType.SEQUENTIAL);
        if (usable.Count == 0)
            return ResultType.Success;

        tempNormalAttackList.Clear();
        ProcessNormalAttack(usable, "PlayerGeneralAttack", null);
        ProcessNormalAttack(usable, "PlayerGeneralAttack2", "PlayerGeneralAttack2Odds");
        ProcessNormalAttack(usable, "PlayerGeneralAttack3", "PlayerGeneralAttack3Odds");
        int choice = usable.Count > 0 ? AnyOf(usable) : RollNormalAttack();
        Choose(choice);
        Trace("主角：技能决策：", choice);
        return ResultType.Success;
    }

    /// <summary>Moves an attack from the usable skills to the attacks to roll for. Its odds constant names an attribute.</summary>
    private void ProcessNormalAttack(List<int> usable, string idKey, string? oddsKey)
    {
        Constants.TryGetIntConfig(idKey, out int skillID);
        if (!usable.Remove(skillID))
            return;
        float odds = oddsKey is not null && Constants.TryGetIntConfig(oddsKey, out int attributeID)
            ? Owner.SpriteProperties[attributeID].ToClip()
            : 1;
        tempNormalAttackList.Add(new NormalAttack(skillID, odds));
    }

    /// <summary>The longest combo gets the first roll.</summary>
    private int RollNormalAttack()
    {
        foreach (var attack in new NewestFirst<NormalAttack>(tempNormalAttackList))
        {
            if (attack.Odds + Rng.Range(0.0001f, 1f) > 1)
                return attack.SkillID;
        }
        return NoSkill;
    }

    private readonly record struct NormalAttack(int SkillID, float Odds);
}
