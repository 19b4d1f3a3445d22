/*
 * Pairs a brick with the RoomGraphic it adds to the brick's node, which holds the damage state and
 * does the reset.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>One cell of a building.</summary>
public sealed class Room(BrickData brick, int index)
{
    public BrickData br => brick;
    public int id => index;
    public RoomGraphic graphic { get; } = brick.Node.Add(new RoomGraphic { roomId = index });
    public bool isBroken => graphic.broken;

    public void Reset() => graphic.ResetRoom();

    public void Remove() => br.Node.Active = false;
}
