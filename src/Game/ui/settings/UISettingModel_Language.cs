namespace Rubblefoot.Game.UI;

/// <summary>The languages that are switched on, in the order in which they are offered.</summary>
public sealed class UISettingModel_Language
{
    public const string TABLENAME = "text_settinglanguage";

    private bool m_alreadyInit;

    public List<UISettingTableData_Language> TableDatasList { get; } = [];

    public void Init()
    {
        if (m_alreadyInit)
            return;
        TableDatasList.AddRange(TableRow.All(TABLENAME).Select(row => new UISettingTableData_Language(row)).Where(row => row.Switch));
        TableDatasList.Sort(new ComparerUISettingTableData_Language());
        m_alreadyInit = true;
    }

    public UISettingTableData_Language? GetTableData(int id) => TableDatasList.Find(row => row.id == id);

    public UISettingTableData_Language GetTableDataByIndex(int index) => TableDatasList[index];

    /// <summary>A language that is not offered counts as the first.</summary>
    public int GetCurrentIndexOfType(LanguageType type) => Math.Max(0, TableDatasList.FindIndex(row => row.abbreviation == type.ToString()));

    /// <inheritdoc cref="GetCurrentIndexOfType"/>
    public UISettingTableData_Language GetTableDataByType(LanguageType type) => GetTableDataByIndex(GetCurrentIndexOfType(type));
}
