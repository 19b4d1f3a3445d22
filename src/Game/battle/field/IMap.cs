namespace Rubblefoot.Game.Battle;

/// <summary>What the fighters see of the running level's field.</summary>
public interface IMap
{
    int levelId { get; }
    int areaCount { get; }

    Building? GetBuilding(int tableId);

    void Release();
}
