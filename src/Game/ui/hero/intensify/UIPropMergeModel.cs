namespace Rubblefoot.Game.UI;

/// <summary>The merges that have just been made, in order.</summary>
public sealed class UIPropMergeModel(List<(int propID, int used, int targetID, int made)> merges) : UIModel
{
    public List<(int propID, int used, int targetID, int made)> mergeResult = merges;
}
