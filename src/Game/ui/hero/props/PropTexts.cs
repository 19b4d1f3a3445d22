namespace Rubblefoot.Game.UI;

/// <summary>How the gear and skill screens write a prop's figures.</summary>
public static class PropTexts
{
    public const string WearingKey = "装备界面文字key10";
    public const string OwningBonusKey = "装备界面文字key03";
    private const string m_colorGreen = "6BD763";
    private const string m_colorRed = "F6496B";

    public static string Level(int level) => "Lv" + level.ToText();

    public static string Copies(int held, int needed) => $"{held.ToText()}/{needed.ToText()}";

    public static string Green(string text) => $"<color=#{m_colorGreen}>{text}</color>";

    /// <summary>A fraction as a signed percentage: green for a gain, red for a loss.</summary>
    public static string Bonus(float fraction)
    {
        string percent = ConvertUnitHelper.ConvertUnit(MathF.Abs(fraction) * 100, 2);
        return fraction < 0 ? $"<color=#{m_colorRed}>-{percent}%</color>" : Green($"+{percent}%");
    }

    /// <summary>Only the six basic attributes have a name here.</summary>
    public static string AttributeName(AttributeParametersMark mark) => mark.affectedAttributeID is >= 101 and <= 106 and var id
        ? Localization.GetInstance().Format("角色属性key0" + (id - 100).ToText())
        : "";

    /// <summary>Shows the text of a key in the current language.</summary>
    public static void Say(this Label label, string key, params ReadOnlySpan<object?> args) =>
        label.Text = Localization.GetInstance().Format(key, args);
}
