namespace Rubblefoot.Game.Core;

/// <summary>Hosts the tasks of code that has no component of its own.</summary>
public sealed class GameCoroutineUtil : Singleton<GameCoroutineUtil>, IChangeUser
{
    public void ChangeUser() { }
}
