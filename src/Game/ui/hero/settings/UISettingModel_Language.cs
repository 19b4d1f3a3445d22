namespace Rubblefoot.Game.UI;

/// <summary>One row of the table of languages.</summary>
public sealed class UISettingTableData_Language(TableRow row)
{
    public readonly int id = row.Id;

    /// <summary>Its name, in itself.</summary>
    public readonly string language = row.Text("Language");

    /// <summary>The table of its texts.</summary>
    public readonly string form = row.Text("Form");

    /// <summary>The name of its <see cref="LanguageType"/>.</summary>
    public readonly string abbreviation = row.Text("Abbreviation");

    public readonly bool Switch = row.Flag("Switch");
}

/// <summary>Orders languages by id.</summary>
public sealed class ComparerUISettingTableData_Language : IComparer<UISettingTableData_Language>
{
    public int Compare(UISettingTableData_Language? x, UISettingTableData_Language? y) => Nullable.Compare(x?.id, y?.id);
}

/// <summary>The languages that are on offer, by id.</summary>
public sealed class UISettingModel_Language : UIModel
{
    public const string TABLENAME = "text_settinglanguage";

    private bool m_alreadyInit;

    public List<UISettingTableData_Language> TableDatasList { get; } = [];

    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_alreadyInit = true;
        TableDatasList.AddRange(TableRow.All(TABLENAME).Select(row => new UISettingTableData_Language(row)).Where(row => row.Switch));
        TableDatasList.Sort(new ComparerUISettingTableData_Language());
    }

    public UISettingTableData_Language? GetTableData(int id) => TableDatasList.Find(row => row.id == id);

    public UISettingTableData_Language GetTableDataByIndex(int index) => TableDatasList[index];

    /// <summary>0 for a language that is not on offer.</summary>
    public int GetCurrentIndexOfType(LanguageType type) => Math.Max(0, TableDatasList.FindIndex(row => row.abbreviation == type.ToString()));

    public UISettingTableData_Language GetTableDataByType(LanguageType type) => GetTableDataByIndex(GetCurrentIndexOfType(type));
}
