using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>An action that picks among the skills that its owner can use now.</summary>
public abstract class ActionSkillDecision : ActionBase
{
    protected const int NoSkill = -1;

    private readonly List<int> usable = [];

    /// <summary>The list is reused by the next call. It is empty for a dying owner.</summary>
    protected List<int> UsableIds(ReleaseType releaseType)
    {
        usable.Clear();
        return Owner.skillManager?.GetUsableIds(releaseType, usable) ?? usable;
    }

    /// <summary>Leaves the skill for the next <see cref="ActionReleaseSkill"/>.</summary>
    protected void Choose(int skillID) => btBase.UpdateParameter(BTParameterDefine.ToReleaseID, skillID);

    protected static int AnyOf(List<int> ids) => ids.Count == 0 ? NoSkill : ids[Rng.Range(0, ids.Count)];
}
