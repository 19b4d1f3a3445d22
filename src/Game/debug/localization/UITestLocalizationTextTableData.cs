/*
 * Carries a text with its id and key from the model to the tool's list.
 */
namespace Rubblefoot.Game.Debugging;

/// <summary>One row of a localization table.</summary>
public sealed class UITestLocalizationTextTableData
{
    public int id;
    public string key = "";
    public string value = "";

    /// <summary>
    /// Splits into UTF-16 units, so an emoji outside the basic plane gives two.
    /// </summary>
    public char[] GetCharArray() => value.ToCharArray();

    public override string ToString() => Json.Write(this);
}
