namespace Rubblefoot.Game.Core;

/// <summary>Something that is told when another player takes over the game.</summary>
public interface IChangeUser
{
    void ChangeUser();
}
