namespace Rubblefoot.Game.Fighters;

/// <summary>Dead and done with.</summary>
public sealed class SpriteEndState() : SpriteState(SpriteStateConstants.StateID_End);
