/*
 * Loads the groups, declares their marks and adds each group's value times its stored level. After
 * that, UpgradeValue adds single levels on top without a rebuild, so it must be called once for
 * each level gained.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Turns the levels of the encyclopaedia's groups into bonuses.</summary>
public sealed class IllustrationSystem() : BonusSystem(SystemType_AttributeRelated.IllustrationSystem)
{
    public IllustrationTableDatas TableDatas { get; } = new();

    public void Init()
    {
        TableDatas.Init();
        InitParameters();
    }

    public override void InitParameters()
    {
        FillParametersFromTable();
        ReadAllValue();
    }

    /// <summary>Adds one level's worth. The screen has already raised the stored level.</summary>
    public void UpgradeValue(int illustrationID)
    {
        // Throws for an id that is not in the table.
        var group = TableDatas.TableDatasDic[illustrationID];
        // With a value of 2, level 5 gave 10 at load; one more level makes 12, just what a fresh
        // load at level 6 would add.
        AddLevels(group, 1);
        Report(group.Mark.Key);
        Report(group.MarkHide.Key);
    }

    private void FillParametersFromTable()
    {
        foreach (var group in TableDatas.TableDatasDic.Values)
        {
            Declare(group.Mark);
            Declare(group.MarkHide);
        }
    }

    private void ReadAllValue()
    {
        foreach (var group in TableDatas.TableDatasDic.Values)
            AddLevels(group, EncyclopaediaProxy.GetInstance().GetLevel(group.Id));
    }

    private void AddLevels(IllustrationTableData group, int levels)
    {
        AddBonus(group.Mark, group.Value * levels);
        if (group.HasHideParamters)
            AddBonus(group.MarkHide, group.ValueHide * levels);
    }
}
