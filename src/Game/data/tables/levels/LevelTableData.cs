using System.Diagnostics.CodeAnalysis;

namespace Rubblefoot.Game.Data;

/// <summary>A row of "level". Levels of one type are ordered by their headline; every comparison with a missing level is false.</summary>
public sealed class LevelTableData
{
    public int levelID;
    public int levelType;

    /// <summary>-1 at the head of a chain.</summary>
    public int previousLevelID;

    /// <summary>The level that starts by itself after a win.</summary>
    public int nextLevelID;

    /// <summary>Dungeon levels do not follow on by themselves, so they chain by these two instead.</summary>
    public int previousLevelID_Copy, nextLevelID_Copy;

    public int levelHeadlineID;
    public int rewardType;
    public float rewardNum;
    public int rewardNumPower;

    /// <summary>Seconds; -1 for none.</summary>
    public int timeLimit;

    /// <summary>A text key.</summary>
    public string? levelName;

    /// <summary>The name of the field's template.</summary>
    public string? levelResName;

    public string? levelNumberShowing;
    public int dropID;

    public static bool HasNull([NotNullWhen(false)] LevelTableData? ld, [NotNullWhen(false)] LevelTableData? rd) =>
        ld is null || rd is null;

    public static bool AreEqualType(LevelTableData? ld, LevelTableData? rd) => !HasNull(ld, rd) && ld.levelType == rd.levelType;

    /// <summary>Compares the headlines alone, whatever the types.</summary>
    public static bool AreEqual(LevelTableData? ld, LevelTableData? rd) => !HasNull(ld, rd) && ld.levelHeadlineID == rd.levelHeadlineID;

    public static bool operator <(LevelTableData? ld, LevelTableData? rd) =>
        AreEqualType(ld, rd) && ld?.levelHeadlineID < rd?.levelHeadlineID;

    public static bool operator >(LevelTableData? ld, LevelTableData? rd) => rd < ld;

    public static bool operator <=(LevelTableData? ld, LevelTableData? rd) => AreEqual(ld, rd) || ld < rd;

    public static bool operator >=(LevelTableData? ld, LevelTableData? rd) => rd <= ld;
}
