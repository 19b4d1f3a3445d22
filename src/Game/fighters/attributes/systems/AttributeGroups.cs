namespace Rubblefoot.Game.Fighters;

/// <summary>Names the group of attributes that a fighter starts with.</summary>
public sealed class InitialAttributes;

/// <summary>Names the group of attributes that growth raises.</summary>
public sealed class BasicAttributes;

/// <summary>Names the group of attributes that count in battle.</summary>
public sealed class CombatAttributes;
