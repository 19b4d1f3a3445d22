namespace Rubblefoot.ContentBuilder;

/// <summary>Writes the table "level": the main line from id 1, the diamond dungeon from 20001 and the gold dungeon from 30001.</summary>
public sealed class LevelTableStep : IBuildStep
{
    private const string Header = "ID,Type,PreviousLevelID,NextLevelID,PreviousLevelID_Copy,NextLevelID_Copy,ShowID,RewardType,RewardNum,"
        + "RewardNumPower,TimeLimit,LevelResName,LevelName,LevelNumberShowing,DropID";

    private const int None = -1, Gold = 1000, Diamonds = 1001;

    public IEnumerable<DerivedFile> Build(ContentFolder content) =>
    [
        DerivedFile.Table("level", Header,
        [
            .. Enumerable.Range(1, Difficulty.Stages).Select(MainLine),
            .. Dungeon(type: 2, "Cave", "level_type_diamond", Diamonds, Difficulty.DungeonDiamonds),
            .. Dungeon(type: 3, "Vault", "level_type_gold", Gold, Difficulty.DungeonGold),
        ]),
    ];

    private static object[] MainLine(int stage)
    {
        var (chapter, place) = Math.DivRem(stage - 1, Chapters.Length);
        return
        [
            stage, 1, stage > 1 ? stage - 1 : None, stage < Difficulty.Stages ? stage + 1 : None, None, None, stage, None, 0, 0, None,
            $"Street_{stage:000}", $"chapter_{Chapters.All[chapter].Name}", $"{chapter + 1}-{place + 1}", stage,
        ];
    }

    // Dungeons chain by the "_Copy" columns alone: a next level in the ordinary column would start by itself, without a key.
    private static IEnumerable<object[]> Dungeon(int type, string field, string name, int currency, Func<int, double> reward) =>
        from level in Enumerable.Range(1, Difficulty.DungeonLevels)
        let id = type * 10000 + level
        select (object[])
        [
            id, type, None, None, level > 1 ? id - 1 : None, level < Difficulty.DungeonLevels ? id + 1 : None, level, currency,
            .. reward(level).ToDigits(3).ToBigNumber(), Difficulty.DungeonSeconds, $"{field}_{level:000}", name, level, 1,
        ];
}
