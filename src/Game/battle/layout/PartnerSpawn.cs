namespace Rubblefoot.Game.Battle;

/// <summary>A place for each of the five partner slots.</summary>
public sealed class PartnerSpawn : Component
{
    public Node[] points = new Node[5];
}
