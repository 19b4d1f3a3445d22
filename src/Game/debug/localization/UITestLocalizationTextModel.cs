/*
 * Loads the text table of each language in the settings model and keeps the rows by language. Init
 * must come before RowsOf: it loads the language list, then ReadTableDatas follows each language's
 * form to its table. RowsOf goes from a language type to the id of its row, and from there to the
 * texts.
 */
using Rows = System.Collections.Generic.OrderedDictionary<int, Rubblefoot.Game.Debugging.UITestLocalizationTextTableData>;

namespace Rubblefoot.Game.Debugging;

/// <summary>Every language's texts, read once.</summary>
public sealed class UITestLocalizationTextModel : UIModel
{
    private bool m_alredyInit;

    public Rows TableDatasDic { get; } = [];
    public Dictionary<string, int> Key2IdDic { get; } = [];
    public UISettingModel_Language SettingModel_language { get; } = new();

    /// <summary>By the id of the language's row.</summary>
    public Dictionary<int, Rows> TableDatasDic_2 { get; } = [];

    /// <summary>
    /// The flag is set last, so if reading throws, the next call starts over.
    /// </summary>
    public void Init()
    {
        if (m_alredyInit)
            return;
        SettingModel_language.Init();
        ReadTableDatas();
        m_alredyInit = true;
    }

    public void ReadTableDatas()
    {
        // The empty map is stored first and then filled in place; a second reading replaces it
        // with a new one.
        foreach (var language in SettingModel_language.TableDatasList)
            ReadTableData(language.form, TableDatasDic_2[language.id] = []);
    }

    public void ReadTableData(string tableName, Rows rows)
    {
        foreach (var row in TableRow.All(tableName))
        {
            if (rows.ContainsKey(row.Id))
                Log.Error($"@UITestLocalizationTextModel.ReadTableData() There are duplicate ids! id = {row.Id}");
            // A repeated id is logged but not refused: the later row wins and takes the earlier
            // one's position.
            rows[row.Id] = new() { id = row.Id, key = row.Text("TextKey"), value = row.Text("TextValue") };
        }
        Logger.Log($"@UITestLocalizationTextModel.ReadTableData() TableName = {tableName}, TableDatasDic Count = {TableDatasDic.Count}");
    }

    /// <summary>
    /// Throws if the language's table has not been read.
    /// </summary>
    public Rows RowsOf(LanguageType type) => TableDatasDic_2[SettingModel_language.GetTableDataByType(type).id];

    /// <summary>The characters of the language's own name, which the settings screen shows.</summary>
    public char[] GetLanguageCharArray(LanguageType type) =>
        SettingModel_language.TableDatasList.Find(row => row.abbreviation == type.ToString())?.language.ToCharArray() ?? [];
}
