namespace Rubblefoot.Game.UI;

/// <summary>Flies a handful of coins at most, however great the amount.</summary>
public sealed class CoinFlying : FlyingBase;
