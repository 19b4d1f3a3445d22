namespace Rubblefoot.Game.Fighters;

/// <summary>Sets a switch of the environment; the node's settings say which and to what.</summary>
public sealed class ActionSetBoolParameter : ActionBase
{
    public override void OnEnter() => btBase.UpdateParameter(
        FindParameter(BTParameterDefine.BoolParameterName)?.stringValue ?? "",
        FindParameter(BTParameterDefine.BoolParameterValue)?.boolValue ?? false);
}
