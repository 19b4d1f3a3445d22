namespace Rubblefoot.Game.Progression;

/// <summary>Turns research levels into bonuses. Running a research is the business of its screen and its save record.</summary>
public sealed class ResearchSystem() : BonusSystem(SystemType_AttributeRelated.ResearchSystem)
{
    public ResearchTableDatas TableDatas { get; } = new();

    private static IStudyCacheData Studies => GameServer.GetInstance().TableCache.StCacheData;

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

    /// <summary>Adds what a level that has just finished gives. A hidden mark counts from that attribute's next recalculation.</summary>
    public void AddValue(int studyID, int level)
    {
        if (!TableDatas.TableDatasDic.TryGetValue(Studies.GetSubIDByLevel(studyID, level), out var row))
            return;
        Add(row, row.Value, row.ValueHide);
        Report(row.Mark.Key);
    }

    private void FillParametersFromTable()
    {
        foreach (var row in TableDatas.TableDatasDic.Values)
        {
            Declare(row.Mark);
            Declare(row.MarkHide);
        }
    }

    private void ReadAllValue()
    {
        foreach (var (studyID, subIDs) in Studies.GetStudyData())
        {
            float total = UIResearchHelper.GetValue(studyID, ResearchProxy.GetInstance().GetLevel(studyID));
            Add(TableDatas.TableDatasDic[subIDs[0]], total, total);
        }
    }

    private void Add(ResearchTableData row, float value, float hiddenValue)
    {
        AddBonus(row.Mark, value);
        if (row.HasHideParamters)
            AddBonus(row.MarkHide, hiddenValue);
    }
}
