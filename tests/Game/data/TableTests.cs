/*
 * Feeds short CSV texts to the table readers and checks which rows, cells and errors come out.
 * Most tests fill TableDatas through LoadCsv and read it back, either directly or through what is
 * built on top of it, such as LevelTableDataCenter and TableCache. The tables have to be loaded
 * before those are created or initialised. TableRead is tested apart, on files in a folder.
 */
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Data;

public sealed class TableTests : EngineTest
{
    // ' stands for the double quote. Rows are written id:A|B, with ? for a missing cell.
    [Theory]
    [InlineData("2,a,b\r\n1,c,", "2:a|b 1:c|")]
    [InlineData("1,a'b,c'd,'x,''y'''", "1:ab,cd|x,'y'")]
    [InlineData("1,a\rb,'c\r\nd'\n", "1:ab|c\r\nd")]
    [InlineData("1,'never\n2,closed", "1:never\n2,closed|?")]
    [InlineData("1,a,b\n\n", "1:a|b :?|?")]
    [InlineData("1,a,b\n2,too,many,cells\n3,c,d", "1:a|b 2:?|?")]
    [InlineData("1,a,b\n01,c,d\n1,e", "1:e|b 01:c|d")]
    public void ReadsTheDialect(string lines, string rows)
    {
        // Quotes may open in the middle of a cell and hide commas and line ends; one never closed
        // swallows the rest of the text. A carriage return is dropped outside quotes and kept
        // inside. An empty line makes a row with an empty id. A row with too many cells keeps its
        // id but no cells, and nothing after it is read. Ids are text, so 1 and 01 differ, and a
        // repeated id overwrites only the cells it brings.
        TableDatas.LoadCsv("t", $"ID,A,B\n{lines.Replace('\'', '"')}");
        var read = TableDatas.GetIds("t")!
            .Select(id => $"{id}:{TableDatas.GetData("t", id, "A") ?? "?"}|{TableDatas.GetData("t", id, "B") ?? "?"}");
        Assert.Equal(rows, string.Join(' ', read).Replace('"', '\''));
    }

    [Fact]
    public void ALaterFileMergesItsColumnsIntoTheRowsAlreadyRead()
    {
        TableDatas.LoadCsv("t", "ID,A,B\n1,a,b\n2,c");
        // Row 2 gets its A replaced by y and gains C, and row 3 is new. B stays missing in row 2,
        // since neither file gives it.
        TableDatas.LoadCsv("t", "ID,C,A\n2,x,y\n3,z");
        string Row(string id) => string.Join('|', new[] { "A", "B", "C" }.Select(field => TableDatas.GetData("t", id, field) ?? "?"));

        Assert.Equal(["a|b|?", "y|?|x", "?|?|z"], TableDatas.GetIds("t")!.Select(Row));
        // The field list stays that of the first file, although the cells of C can be read.
        Assert.Equal("A B", string.Join(" ", TableDatas.GetFields("t")));
        Assert.True(TableDatas.HasField("t", "B") && !TableDatas.HasField("t", "C"));
    }

    [Theory]
    [InlineData(" -7 ", -7)]
    [InlineData("1.0", null)]
    [InlineData("", null)]
    [InlineData("2147483648", null)]
    public void AnUnreadableIntegerIsReportedAndKeepsTheValue(string cell, int? value)
    {
        TableDatas.LoadCsv("t", $"ID,A\n1,{cell}");
        // A null value in the cases stands for a cell that cannot be read, where the fallback 99
        // is expected. 2147483648 is one more than an int holds.
        Assert.Equal(value ?? 99, TableDatas.Get("t", "1", "A", fallback: 99));
        Assert.Equal(value is null ? ["TableName[t] id[1] field[A]"] : [], TakeErrors());
    }

    [Theory]
    [InlineData(" -1.5e2 ", -150f)]
    [InlineData("NaN", null)]
    [InlineData("-Infinity", null)]
    [InlineData("1e39", null)]
    public void AFloatThatIsNotFiniteIsReportedAndKeepsTheValue(string cell, float? value)
    {
        // 1e39 is beyond the largest float, about 3.4e38, and so is refused like the written
        // infinity.
        TableDatas.LoadCsv("t", $"ID,A\n1,{cell}");
        Assert.Equal(value ?? 99, TableDatas.Get("t", "1", "A", fallback: 99f));
        Assert.Equal(value is null ? ["TableName[t] id[1] field[A]"] : [], TakeErrors());
        // These two readers take no fallback and give 0 for the same bad cells.
        Assert.Equal([value ?? 0, value ?? 0], [new TableRow("t", 1).Float("A"), Localization.ParseFloat(cell)]);
    }

    [Fact]
    public void LevelChainsAreWalkedAndNeverLoopedOn()
    {
        // The columns start with id, type, previous, next and ShowID. Type 1 runs 1, 2, 3 although
        // its last level is listed first. In type 2, levels 8 and 9 each name the other as the
        // previous one, so the chain has no beginning.
        string[] levels = ["3,1,2,-1,3", "1,1,-1,2,1", "2,1,1,3,2", "8,2,9,-1,2", "9,2,8,-1,3"];
        TableDatas.LoadCsv("level",
            "ID,Type,PreviousLevelID,NextLevelID,ShowID,PreviousLevelID_Copy,NextLevelID_Copy,"
            + "RewardType,RewardNum,RewardNumPower,TimeLimit,DropID"
            + string.Concat(levels.Select(level => $"\n{level},0,0,0,0,0,0,0")));
        var center = LevelTableDataCenter.GetInstance();
        center.Init();

        var first = center.GetFirstLevelWithLevelType(1);
        var second = center.GetLevelTableDataByOperation(first, LevelTableDataCenter.OperationType.Next);
        Assert.Equal((1, 2), (first?.levelID, second?.levelID));
        Assert.True(first < second && second >= first);

        var (sameHeadline, laterDungeon) = (center.GetLevelTableData(8), center.GetLevelTableData(9));
        // Level 8 has another type but the same ShowID 2 as the second level, so <= holds. Level 9
        // differs in both, and then neither direction holds, nor does a comparison with null.
        Assert.True(second <= sameHeadline);
        Assert.False(second <= laterDungeon || second >= laterDungeon || second > null);

        // Walking back from 8 to 9 to 8 has to stop by itself, with null and a single error.
        Assert.Null(center.GetFirstLevelWithLevelType(2));
        Assert.Contains("cycle", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheCachesRegroupTheirTablesAroundBrokenRows()
    {
        // The rows are out of order, and 302 has no readable study, so it must not take level 1
        // from 301.
        TableDatas.LoadCsv("study_subset", "ID,StudyID,StudyLevel\n305,3,3\n301,3,1\n302,?,1\n303,3,2");
        TableDatas.LoadCsv("study", "ID,Line,PreposeStudyIDList\n7,1,-1\n4,1,-1\n3,2,7&4");
        TableDatas.LoadCsv("encyclopaedia", "ID,Type,ItemID1,ItemID2,ItemID3,ItemID4,ItemID5\n1,2,11,0,,0,0\n2,2,11,0,12,0,0");
        var cache = new TableCache();

        var study = cache.StCacheData;
        // Levels 1 to 3 exist, and the ones just outside that range give -1.
        Assert.Equal([-1, 301, 303, 305, -1], Enumerable.Range(0, 5).Select(level => study.GetSubIDByLevel(3, level)));
        Assert.Equal((3, 2), (study.GetMaxLevel(3), study.GetRowCount()));
        // The ids of a line come sorted, while the parents below keep the order written in "7&4".
        Assert.Equal([4, 7], study.GetIDsByRow(1));
        Assert.Equal([7, 4], study.GetParentOfID(3));
        Assert.Equal([3], study.GetSonOfID(4));
        // A list of -1 means that there is no parent, which reads as null and not as an empty
        // list.
        Assert.Null(study.GetParentOfID(4));

        Assert.Equal([1, 2], cache.EcCacheData.GetIllustrationIdsInType(2));
        // Item ids of 0 are empty places and are skipped, also between two real items.
        Assert.Equal([11, 12], cache.EcCacheData.GetItemIdsInIllustration(2));
    }

    [Fact]
    public void TheGeneralReaderKeepsOnlyRowsWithIntegerKeys()
    {
        using var folder = new TempFolder();
        folder.Write("gear.csv", "ID,Name,Price\nnote,skipped\n7,old,1\n5,short\n7,new,2");
        folder.Write("below/other.csv", "ID\n1");
        var tables = TableRead.Instance;
        tables.ReadCustomPath(folder.Root);

        // The row with the key "note" is dropped. Key 7 comes twice: it keeps its first place in
        // the list but has the values of the later row. The missing price of row 5 reads as an
        // empty text.
        Assert.Equal([7, 5], tables.GetKeyList("gear"));
        Assert.Equal(["new", ""], [tables.GetData("gear", 7, "Name"), tables.GetData("gear", 5, "Price")]);
        Assert.Empty(tables.GetFieldList("other"));
    }
}
