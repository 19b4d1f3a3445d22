namespace Rubblefoot.Game.UI;

/// <summary>What a caller may hand the research page, which needs none of it.</summary>
public sealed class UIResearchModel : UIModel
{
    public int InstanceItemMark;
}

/// <summary>Remembers which research is selected.</summary>
public sealed class UIResearchPresenter : UIBasePresenter<UIResearchView>
{
    /// <summary>The root of the tree, selected at every opening.</summary>
    public const int FirstTableID = 101;

    public int SelecteTableID { get; set; } = FirstTableID;
}
