using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>Waits for as many seconds as the constant that its setting names.</summary>
public sealed class ActionTimeWaitting : ActionBase
{
    private float time;

    public override void OnEnter()
    {
        Constants.TryGetFloatConfig(FindParameter(BTParameterDefine.TimeWattingConfigStr)?.stringValue ?? "", out time);
        // The frame in which the wait begins has already passed.
        time += Time.Delta;
    }

    public override ResultType DoAction() => (time -= Time.Delta) > 0 ? ResultType.Running : ResultType.Success;
}
