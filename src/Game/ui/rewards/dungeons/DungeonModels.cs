namespace Rubblefoot.Game.UI;

/// <summary>Opens the chooser on a dungeon.</summary>
public sealed class UIDungeonChooseModel : UIModel
{
    /// <summary>A row of "level_type".</summary>
    public int Type;
}

/// <summary>The dungeon level that has just begun.</summary>
public sealed class UIDungeonRunningModel : UIModel
{
    public int levelTypeId;
    public int levelId;
}
