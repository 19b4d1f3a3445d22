namespace Rubblefoot.Game.Fighters;

/// <summary>Copies the pause between skills from the constants into the environment, for conditions to test.</summary>
public sealed class ActionTeamLoadCDConfig : ActionBase
{
    public override void OnEnter()
    {
        if (Constants.TryGetFloatConfig("SkillTestingTime", out float seconds))
            btBase.UpdateParameter(BTParameterDefine.TimeWaitting, seconds);
    }
}
