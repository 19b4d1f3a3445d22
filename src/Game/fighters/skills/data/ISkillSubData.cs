namespace Rubblefoot.Game.Fighters;

/// <summary>The settings of a skill's action, read from the columns "Param0" onward.</summary>
public interface ISkillSubData
{
    /// <summary>Called when a release begins.</summary>
    void Prepare();
}
