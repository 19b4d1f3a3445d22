namespace Rubblefoot.Game.Progression;

/// <summary>One row of "quality": how props of that rarity are named and framed.</summary>
public sealed class PropQualityTableData(TableRow row)
{
    public readonly int id = row.Id;
    public readonly string nameKey = row.Text("QualityName");

    /// <summary>Hexadecimal, without "#".</summary>
    public readonly string textColor = row.Text("TextColor");

    public readonly string frameName = row.Text("QualityBox");

    /// <summary>The frame of a deployed partner.</summary>
    public readonly string frameNameOnline = row.Text("QualityBox2");

    /// <summary>The flash when a summon reveals the prop.</summary>
    public readonly string effect01 = row.Text("Effect01");

    /// <summary>The glow that stays on it afterwards.</summary>
    public readonly string effect02 = row.Text("Effect02");

    /// <summary>The name in the current language, marked up in its colour.</summary>
    public string ColoredName => $"<color=#{textColor}>{Localization.GetInstance().Format(nameKey)}</color>";
}
