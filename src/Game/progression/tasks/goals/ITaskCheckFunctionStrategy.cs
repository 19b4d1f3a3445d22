namespace Rubblefoot.Game.Progression;

/// <summary>Judges and describes the tasks of one kind. It holds no state.</summary>
public interface ITaskCheckFunctionStrategy
{
    bool Check(int taskID, TaskModuleEnum module);

    string GetDesc(int taskID, TaskModuleEnum module);

    /// <returns>1 at the goal, and for some kinds more beyond it.</returns>
    float GetProgress(int taskID, TaskModuleEnum module);
}
