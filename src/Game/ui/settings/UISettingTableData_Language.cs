namespace Rubblefoot.Game.UI;

/// <summary>A language that the game can offer.</summary>
public sealed class UISettingTableData_Language(TableRow row)
{
    public int id { get; } = row.Id;

    /// <summary>The language's name for itself.</summary>
    public string language { get; } = row.Text("Language");

    /// <summary>The table that holds its texts.</summary>
    public string form { get; } = row.Text("Form");

    /// <summary>The name of its <see cref="LanguageType"/>.</summary>
    public string abbreviation { get; } = row.Text("Abbreviation");

    public bool Switch { get; } = row.Flag("Switch");
}

public sealed class ComparerUISettingTableData_Language : IComparer<UISettingTableData_Language>
{
    public int Compare(UISettingTableData_Language? x, UISettingTableData_Language? y) => Nullable.Compare(x?.id, y?.id);
}
