/*
 * Carries a won level's kills, destroyed buildings and gold to the settlement banner, unchanged
 * after construction.
 */
namespace Rubblefoot.Game.UI;

public sealed class UILevelSettelmentModel(int enemiesKilled, int buildingsDestroyed, OperationData gold) : UIModel
{
    public readonly int numOfEnemiesKilled = enemiesKilled;
    public readonly int numOfBuildingDestroied = buildingsDestroyed;
    public readonly OperationData numOfGold = gold;
}
