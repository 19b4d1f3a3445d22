namespace Rubblefoot.Game.Fighters;

/// <summary>The player's attributes outside combat: gold gains, research speed, pickaxes and the like.</summary>
public sealed class NonRoleProperty : PropertiesBase
{
    /// <summary>The role type by which tables and systems address these attributes.</summary>
    public const int RoleType = 0;
}
