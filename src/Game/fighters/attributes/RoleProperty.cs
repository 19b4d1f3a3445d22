using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>The combat attributes of one fighter.</summary>
public sealed class RoleProperty : PropertiesBase
{
    /// <summary>The fighter's sprite type.</summary>
    public int RoleType { get; init; }

    public int RoleTableID { get; init; }

    /// <summary>Heals the fighter fully.</summary>
    public bool ResetHP()
    {
        if (!ContainsProperty(COMBAT_ATTRIBUTE_HP) || !ContainsProperty(COMBAT_ATTRIBUTE_HP_MAX))
            return false;
        this[COMBAT_ATTRIBUTE_HP] = this[COMBAT_ATTRIBUTE_HP_MAX];
        return true;
    }
}
