namespace Rubblefoot.Game.Battle;

/// <summary>Which monsters an area brings in, and how fast.</summary>
public sealed class SpawnRule : Component
{
    public long spawnTimeMaxMillisecondTime;
    public long spawnTimeMinMillisecondTime;
    public int spawnCount;

    /// <summary>Each birth uses up one entry, so the area ends only if there are at least <see cref="spawnCount"/>.</summary>
    public List<int> monsterIds = [];
}
