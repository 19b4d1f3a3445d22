namespace Rubblefoot.Game.UI;

/// <summary>The fighting capacity after a change, and the change itself, which is negative for a loss.</summary>
public sealed class UIIntensifyFCModel(OperationData newFightingCapacity, OperationData change) : UIModel
{
    public OperationData fightingCapacityValue = newFightingCapacity;
    public OperationData addedFightingCapacityValue = change;
}
