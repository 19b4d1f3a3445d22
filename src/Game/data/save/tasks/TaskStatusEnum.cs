namespace Rubblefoot.Game.Data;

/// <summary>How far a main or daily task has come. Stored by number.</summary>
public enum TaskStatusEnum
{
    Processing = 0,
    Completed = 1,
    Collected = 2,
}
