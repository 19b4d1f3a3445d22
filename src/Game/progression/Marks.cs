namespace Rubblefoot.Game.Progression;

/// <summary>Attribute marks as the progression tables write them: "role&amp;attribute&amp;slot".</summary>
public static class Marks
{
    /// <summary>The role type of the player's non-combat attributes.</summary>
    public const int NonRole = 0;

    extension(TableRow row)
    {
        public AttributeParametersMark Mark(string column) => AttributeParametersMark.ReadString(row.Text(column), "&");
    }

    extension(AttributeParametersMark mark)
    {
        /// <summary>The cell was empty or unreadable.</summary>
        public bool IsEmpty => mark.affectedRoleType < NonRole;

        public bool IsForFighters => mark.affectedRoleType > NonRole;

        public (int RoleType, int AttributeID) Key => (mark.affectedRoleType, mark.affectedAttributeID);
    }
}
