/*
 * Holds settings only: a spawn point's begin and end, plus millisecond bounds for the interval and
 * civilianArray.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>An endless source of passers-by.</summary>
public sealed class CivilianSpawn : SpawnPointComp
{
    public bool isRandom;
    public long minIntervalMillisecondTime;
    public long maxIntervalMillisecondTime;
    public long intervalThreshold;
    public int[] civilianArray = [];
}
