/*
 * Checks the packaged tables against what the game reads from them: that derived files match their
 * sources, that the raw CSV lines are well formed, and that language, currency and base settings
 * hold usable values. The line check parses the files itself, because rows that the store has
 * dropped or merged can't be seen through Rows or Row. The other table tests go through those two,
 * and report a fault against its row.
 */
using Rubblefoot.ContentBuilder;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

public sealed class TableRules : ContentCheck
{
    [Fact]
    public void DerivedFilesAreUpToDate()
    {
        foreach (var file in Builder.FindStale(new ContentFolder(Folders.Packaged)))
            Expect(false, $"content/{file.Path}", "is out of date; run tools/ContentBuilder");
    }

    // The store forgives all of these in silence, by dropping or merging rows.
    [Fact]
    public void EveryLineFitsItsHeaderAndHasAnIdOfItsOwn()
    {
        foreach (var table in ConfigLoad.TableNames)
        {
            var file = ContentRow.FileOf(table);
            var text = FileReadWrite.Read(Path.Combine(Folders.Packaged, "CSVAssets", $"{table}.csv"));
            Expect(text != "", file, "is missing or empty");

            var offset = 0;
            var header = GameAssist.readCsvLine(text, ref offset);
            HashSet<string> ids = [];
            // The list pattern needs at least one cell, so the loop ends at the first read that
            // returns none.
            for (var line = 2; GameAssist.readCsvLine(text, ref offset) is [var id, ..] cells; line++)
            {
                Expect(cells.Count == header.Count, $"{file}:{line}", $"{cells.Count} cells under {header.Count} columns");
                // Add returns false for an id already in the set, so of two lines with the id 5
                // the second is reported.
                Expect(id != "" && ids.Add(id), $"{file}:{line}", $"the id \"{id}\" is blank or repeated");
            }
        }
    }

    [Fact]
    public void EveryListedLanguageCanBeChosen()
    {
        foreach (var row in Rows("text_settinglanguage"))
        {
            row.Expect(row.Id > 0 && row.Int("Switch") is 0 or 1, "needs a positive id, and a Switch of 0 or 1");
            row.Expect(LanguageTagMaps.ContainsKey(row.Text("Abbreviation")), "the game does not know this tag");
            row.Expect(TableDatas.HasTable(row.Text("Form")), "Form names no table");
        }
    }

    [Fact]
    public void EveryCurrencyIsDescribed()
    {
        // Walks the ids rather than the rows, so a currency constant without a row is found too.
        // The ids between the two constants must have no holes.
        for (var id = CURRENCY_TYPE_GOLD; id <= CURRENCY_TYPE_BIG_BOOM; id++)
        {
            var row = Row("currency", id);
            row.ExpectSprite(CurrencyHelper.AtlasName, "Icon");
            row.ExpectTextKeys("NameKey", "DescribeKey");
            row.Expect(row.Int("Initial") >= 0, "Initial is negative");
            var isKey = CURRENCY_TYPE_KEY_GROUP.Contains(id);
            row.Expect(!isKey || row.Int("FreeCeiling") > 0, "a key needs a FreeCeiling");
            // Keys need an ad wherever their ids lie; other currencies only from
            // CURRENCY_TYPE_PICKAXE upwards.
            if (isKey || id >= CURRENCY_TYPE_PICKAXE)
                row.Expect(row.Int("Advert_ID") > 0 && row.Int("Advert_Quantity") > 0, "needs an ad that gives more");
        }
    }

    [Fact]
    public void BaseConfigHasEverySetting()
    {
        int[] positive = [3, 4, 5, 6, 7, 8, 9, 10, 11, 16, 23, 118, 202, 203, 206, 207, 208, 209, 1004403, 1005001, 1005002, 1005003];
        foreach (var row in positive.Select(id => Row("baseconfig", id)))
            row.Expect(row.Float("Parameter1") > 0, "Parameter1 must be above 0");
        // The lookup is itself the check: these rows must exist, but their values are not judged
        // here.
        foreach (var id in new[] { 12, 15, 21, 22 })
            Row("baseconfig", id);

        Row("baseconfig", 13).ExpectRowOf("level", "Parameter1");
        Row("baseconfig", 13).ExpectTextKeys("Parameter3");
        // Ids from COMBAT_ATTRIBUTE_HP to COMBAT_ATTRIBUTE_MOVING_SPEED_RUN, both included, are
        // refused in this table.
        foreach (var row in Rows("baseconfig"))
            row.Expect(row.Id is < COMBAT_ATTRIBUTE_HP or > COMBAT_ATTRIBUTE_MOVING_SPEED_RUN, "would set this for every fighter");
    }
}
