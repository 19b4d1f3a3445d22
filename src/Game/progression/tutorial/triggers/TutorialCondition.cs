namespace Rubblefoot.Game.Progression.Triggers;

/// <summary>One of the three things that must hold for a tutorial to start.</summary>
public abstract class TutorialCondition;

/// <summary>Where a tutorial may start.</summary>
public sealed class SceneCondition(int levelId, int triggerScene) : TutorialCondition
{
    public const int AnyLevel = -1;

    public int LevelId { get; } = levelId;

    /// <summary>The scene bits that are allowed.</summary>
    public int TriggerScene { get; } = triggerScene;

    public bool CheckCondition(int scene, int levelId) => (LevelId == AnyLevel || LevelId == levelId) && (scene & ~TriggerScene) == 0;
}

/// <summary>How often a tutorial may be completed; a negative count sets no limit.</summary>
public sealed class CountCondition(int count) : TutorialCondition
{
    public int Count { get; } = count;

    public bool CheckCondition(string tutorialId) => Count < 0 || TutorialProxy.GetInstance().GetCompletionCount(tutorialId) < Count;
}
