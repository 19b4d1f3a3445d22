namespace Rubblefoot.Game.UI;

/// <summary>The opening over the control that the player is to tap.</summary>
public sealed class UnMask : Hole;

/// <summary>The dark around an <see cref="UnMask"/>.</summary>
public sealed class MaskImage : HoleCover;
