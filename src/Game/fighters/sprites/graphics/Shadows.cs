namespace Rubblefoot.Game.Fighters;

/// <summary>Marks the node that shows a fighter's shadow, which is drawn behind all fighters.</summary>
public sealed class Shadows : Component;
