/*
 * Creates an attribute holder in two passes: first each id in the range gets a property, then the
 * systems' parameter sets are collected and the values computed. Automatic refresh is switched on
 * last, so the filling costs one calculation per attribute. Partners take some properties straight
 * from the hero's holder, which must therefore exist before the first partner is made.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>Builds attribute holders and fills them from every contributing system.</summary>
public sealed class PropertiesProducer
{
    public const string SPRITE_TABLE_NAME = "sprite";

    /// <summary>Whether fighters of a type use the hero's own value of an attribute instead of having one.</summary>
    public static bool IsSharedWithHero(int roleType, int attributeID) =>
        roleType == SPRITE_TYPE_BIOLOGY_PARTNER && Partner_Use_Role_Properties.Contains(attributeID);

    public int GetRoleType(int roleTableID) => new TableRow(SPRITE_TABLE_NAME, roleTableID).Int("Type", -1);

    public RoleProperty CreateRoleProperty(int roleTableID) => CreateRoleProperty_logic(roleTableID, GetRoleType(roleTableID));

    public RoleProperty CreateRoleProperty_logic(int roleTableID, int roleType)
    {
        var roleProperty = new RoleProperty { RoleType = roleType, RoleTableID = roleTableID };
        for (int id = COMBAT_ATTRIBUTE_MIN; id <= COMBAT_ATTRIBUTE_MAX; id++)
        {
            // A shared attribute is the hero's own property object, so the partner sees each later
            // change of it, and listeners added through either holder end up on the same object.
            roleProperty.AddProperty(IsSharedWithHero(roleType, id)
                ? Player.GetInstance().MainRoleProperty.FindProperty(id)!
                : PropertiesBase.CreateProperty(id, OperationData.Zero));
        }
        InitRoleProperty(roleProperty, roleType);
        return roleProperty;
    }

    public NonRoleProperty CreateNonRoleProperty()
    {
        var nonRoleProperty = new NonRoleProperty();
        for (int id = NON_COMBAT_ATTRIUTE_MIN; id <= NON_COMBAT_ATTRIUTE_MAX; id++)
            nonRoleProperty.AddProperty(PropertiesBase.CreateProperty(id, OperationData.Zero));
        InitNonRoleProperty(nonRoleProperty);
        return nonRoleProperty;
    }

    private static void InitRoleProperty(RoleProperty roleProperty, int roleType)
    {
        object tableId = roleProperty.RoleTableID;
        for (int id = COMBAT_ATTRIBUTE_MIN; id <= COMBAT_ATTRIBUTE_MAX; id++)
        {
            // Filling a shared attribute would compute it from the partner's sets and write the
            // result over the hero's value.
            if (!IsSharedWithHero(roleType, id))
                Fill(roleProperty, roleProperty.RoleType, id, tableId);
        }
        // Needs the computed maximum, so it comes after the loop; it also replaces whatever the
        // loop computed for current HP.
        roleProperty.ResetHP();
        roleProperty.AutoRefreshValue = true;
    }

    private static void InitNonRoleProperty(NonRoleProperty nonRoleProperty)
    {
        for (int id = NON_COMBAT_ATTRIUTE_MIN; id <= NON_COMBAT_ATTRIUTE_MAX; id++)
            Fill(nonRoleProperty, NonRoleProperty.RoleType, id, null);
        nonRoleProperty.AutoRefreshValue = true;
    }

    /// <summary>
    /// A system that returns null contributes nothing. The single calculation follows the last set,
    /// so five contributing systems cost one calculation and not five. Without any set the value
    /// becomes zero.
    /// </summary>
    private static void Fill(PropertiesBase holder, int roleType, int attributeID, object? flexibleArgs)
    {
        foreach (var system in SystemsManager.GetInstance().SystemsDic.Values)
        {
            if (system.GetAttributeFormulaParameters(roleType, attributeID, flexibleArgs) is { } parameters)
                holder.AddParameters(attributeID, parameters);
        }
        holder.CalculatePropertyValue(attributeID);
    }
}
