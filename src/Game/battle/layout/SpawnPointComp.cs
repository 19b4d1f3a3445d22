namespace Rubblefoot.Game.Battle;

/// <summary>A place of birth: a sprite starts at the begin point and heads for the end point.</summary>
public class SpawnPointComp : Component
{
    public Node beginPoint = null!;
    public Node endPoint = null!;
    public bool valid = true;
}

/// <summary>A place of birth for the ground monsters of the area's rule.</summary>
public sealed class MonsterSpawn : SpawnPointComp;

/// <summary>A place of birth for the planes of the area's rule.</summary>
public sealed class PlaneSpawn : SpawnPointComp;
