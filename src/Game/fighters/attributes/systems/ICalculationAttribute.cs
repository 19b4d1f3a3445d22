namespace Rubblefoot.Game.Fighters;

/// <summary>A system that contributes to attributes.</summary>
public interface ICalculationAttribute
{
    void ChangeUser();

    /// <summary>The system's current contribution, or null for none. The caller keeps the set and never recycles it.</summary>
    /// <param name="spriteType">0 for the player's non-combat attributes, otherwise a sprite type.</param>
    /// <param name="flexibleArgs">The sprite's table id while a fighter's attributes are being built, otherwise null.</param>
    AttributeFormulaParameters? GetAttributeFormulaParameters(int spriteType, int attributeID, object? flexibleArgs);
}
