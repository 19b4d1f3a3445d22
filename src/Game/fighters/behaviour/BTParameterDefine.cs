namespace Rubblefoot.Game.Fighters;

/// <summary>The names by which the game's nodes and the tree files share values.</summary>
public static class BTParameterDefine
{
    // Entries of a tree's environment.
    public const string TimeWaitting = nameof(TimeWaitting);
    public const string ToReleaseID = nameof(ToReleaseID);
    public const string MoveMode = nameof(MoveMode);
    public const string MoveTargetPosX = nameof(MoveTargetPosX);
    public const string MoveTargetPosY = nameof(MoveTargetPosY);
    public const string MoveTargetID = nameof(MoveTargetID);
    public const string BornPosX = nameof(BornPosX);
    public const string BornPosY = nameof(BornPosY);
    public const string ConfigPosX = nameof(ConfigPosX);
    public const string ConfigPosY = nameof(ConfigPosY);

    // Settings of single nodes.
    public const string TimeWattingConfigStr = nameof(TimeWattingConfigStr);
    public const string BoolParameterValue = nameof(BoolParameterValue);
    public const string BoolParameterName = nameof(BoolParameterName);
}
