/*
 * Reads and checks the cells of one table row for the content rules. It holds the table's name and
 * the key, not the data, and asks TableDatas at each read. The number readers parse what Text
 * returns, and checks end in Expect, which adds file and line and hands the fault to report. A
 * failed check returns false instead of throwing, so a rule can go on.
 */
namespace Rubblefoot.Tests.Content;

/// <summary>A table row under inspection. A cell that is missing or unreadable is reported and reads as empty or 0.</summary>
public sealed class ContentRow(string table, string key, Action<string> report)
{
    public string Key => key;

    public int Id => ParseInt("the id", key);

    public static string FileOf(string table) => $"content/CSVAssets/{table}.csv";

    public bool Expect(bool holds, string fault)
    {
        if (!holds)
            report($"{FileOf(table)}:{Array.IndexOf(TableDatas.GetIds(table) ?? [], key) + 2}: row {key}: {fault}");
        return holds;
    }

    public string Text(string column) =>
        Expect(TableDatas.HasId(table, key) && TableDatas.HasField(table, column), $"there is no column {column}")
            ? TableDatas.GetData(table, key, column) ?? ""
            : "";

    public int Int(string column) => ParseInt(column, Text(column));

    public float Float(string column)
    {
        // The message reads the cell again, so a missing column is reported twice; ContentCheck
        // drops repeated faults when it joins them.
        Expect(Invariant.TryParse(Text(column), out float value), $"{column} \"{Text(column)}\" is no number");
        return value;
    }

    /// <summary>
    /// Empty items are skipped: "3&amp;&amp;5" gives 3 and 5, and an empty cell gives no numbers.
    /// </summary>
    public int[] Ints(string column, char separator = '&') =>
        [.. Text(column).Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(item => ParseInt(column, item))];

    /// <summary>Each id in the cell, but for <paramref name="none"/>, is a row of another table.</summary>
    public void ExpectRowOf(string otherTable, string column, int? none = null)
    {
        // When none is null, no id is left out.
        foreach (var id in Ints(column).Where(id => id != none))
            Expect(TableDatas.HasId(otherTable, id.ToText()), $"{column} {id} is no row of \"{otherTable}\"");
    }

    public void ExpectTextKeys(params string[] columns)
    {
        var english = Localization.GetInstance().GetLanguage(LanguageType.EN);
        foreach (var column in columns)
            Expect(english.HasKey(Text(column)), $"{column} \"{Text(column)}\" has no text");
    }

    public void ExpectSprite(string atlas, string column) =>
        Expect(Assets.Load<Atlas>(atlas)?.Find(Text(column)) is not null, $"{column} \"{Text(column)}\" is no sprite of \"{atlas}\"");

    public void ExpectAsset<T>(string column) where T : class =>
        Expect(Assets.Load<T>(Text(column)) is not null, $"{column} \"{Text(column)}\" is no {typeof(T).Name}");

    private int ParseInt(string what, string text)
    {
        // Writing the number back catches spellings that parse but are not plain: "007" would come
        // back as "7" and is reported.
        Expect(Invariant.TryParse(text, out int value) && value.ToText() == text, $"{what} \"{text}\" is no plain integer");
        return value;
    }
}
