using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>The owner dies, with its usual performances.</summary>
public sealed class ActionSetDying : ActionBase
{
    public override ResultType DoAction()
    {
        Owner.Dying();
        return ResultType.Success;
    }
}
