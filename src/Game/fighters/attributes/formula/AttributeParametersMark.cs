using System.Globalization;

namespace Rubblefoot.Game.Fighters;

/// <summary>The address of one slot of one attribute of one role type. Tables write it as "1&amp;101&amp;201".</summary>
public record struct AttributeParametersMark(int affectedRoleType, int affectedAttributeID, AttributeFormulaParameters.Type parameterType)
{
    /// <summary>The attribute's name in the player's language.</summary>
    public readonly string name => Localized(AttributeMsgTableData.GetNameKey);

    public readonly string icon => Localized(AttributeMsgTableData.GetIconName);

    /// <summary>A malformed cell gives a mark that names no role type and no attribute.</summary>
    public static AttributeParametersMark ReadString(string? str, string splitChar) =>
        str?.Split(splitChar, StringSplitOptions.RemoveEmptyEntries) is [var roleText, var attributeText, var slotText]
        && int.TryParse(roleText, CultureInfo.InvariantCulture, out int roleType)
        && int.TryParse(attributeText, CultureInfo.InvariantCulture, out int attribute)
        && int.TryParse(slotText, CultureInfo.InvariantCulture, out int slot)
        && Enum.IsDefined((AttributeFormulaParameters.Type)slot)
            ? new AttributeParametersMark(roleType, attribute, (AttributeFormulaParameters.Type)slot)
            : new AttributeParametersMark(-1, -1, AttributeFormulaParameters.Type.Min);

    private readonly string Localized(Func<int, string> keyOf) =>
        affectedAttributeID <= 0 ? "" : Localization.GetInstance().Format(keyOf(affectedAttributeID));
}
