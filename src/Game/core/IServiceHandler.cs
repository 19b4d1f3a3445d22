namespace Rubblefoot.Game.Core;

/// <summary>Marks what can be left with <see cref="GameServer.RegisterService"/>.</summary>
public interface IServiceHandler;
