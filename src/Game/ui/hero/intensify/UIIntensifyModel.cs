namespace Rubblefoot.Game.UI;

/// <summary>The props whose level has just risen, in the order in which they rose.</summary>
public sealed class UIIntensifyModel : UIModel
{
    public List<(PropTableData prop, int oldLevel, int newLevel)> dataList { get; set; } = [];
}
