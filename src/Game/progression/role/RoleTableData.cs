namespace Rubblefoot.Game.Progression;

/// <summary>One row of "lead": what the hero's sheet shows of a playable role.</summary>
public sealed class RoleTableData(TableRow row)
{
    public readonly int roleID = row.Id;
    public readonly string gradeIcon = row.Text("GradeIcon");
    public readonly string skeletonAsset = row.Text("SkeletonAsset");
    public readonly RoleCellTableData[] cellTableDatas = [.. Enumerable.Range(1, 5).Select(n => new RoleCellTableData(row, n))];
    public readonly RoleHideCellTableData[] hideCellTableDatas = [.. Enumerable.Range(1, 3).Select(n => new RoleHideCellTableData(row, n))];
    public readonly int passiveSkillID = row.Int("PassiveSkills");
    public readonly string passiveSkillIcon = row.Text("PassiveSkillsicon");
    public readonly int passiveSkillUnlockLevel = row.Int("PassiveSkillsUnlock");
    public readonly string roleNameKey = row.Text("LeadNamekey");
    public readonly int roleUnlockType = row.Int("Leadunlock");
    public readonly int roleUnlockValue = row.Int("LeadunlockValue");
    public readonly string buttonJumpPosition = row.Text("str");

    /// <summary>One of the five stage cells, numbered from 1.</summary>
    public sealed class RoleCellTableData(TableRow row, int n)
    {
        public readonly int index = n;
        public readonly AttributeParametersMark mark = row.Mark($"Parameters{n}");
        public readonly float value = row.Float($"Growth{n}");
        public readonly string icon = row.Text($"Icon{n}");
        public readonly string tipsKey = row.Text($"TipsKey{n}");
        public readonly int unlcokLevel = row.Int($"Unlock{n}");
    }

    /// <summary>One of the three hidden cells, numbered from 1.</summary>
    public sealed class RoleHideCellTableData(TableRow row, int n)
    {
        public readonly int hideCellIndex = n;

        /// <summary>The stage cell that opens this one along with itself.</summary>
        public readonly int unlockCellIndex = row.Int($"HideOpen{n}");

        public readonly AttributeParametersMark mark = row.Mark($"HideParameters{n}");
        public readonly float value = row.Float($"HideGrowth{n}");
    }
}
