namespace Rubblefoot.Game.Battle;

/// <summary>A batch of one kind of sprite, for the spawn manager.</summary>
public sealed class NormalSpawn : SpawnPointComp
{
    public int tableID;
    public int batchMaxNumber;

    /// <summary>Milliseconds, despite the name.</summary>
    public long intervalSecondTime;

    /// <summary>The first birth comes without a wait.</summary>
    public bool gratis;
}
