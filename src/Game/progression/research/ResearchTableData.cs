namespace Rubblefoot.Game.Progression;

/// <summary>One level of one research: its row of "study_subset", joined with the research's row of "study".</summary>
public sealed class ResearchTableData(TableRow subset, TableRow study)
{
    public int SubID { get; } = subset.Id;
    public AttributeParametersMark Mark { get; } = study.Mark("AttributeParameters");

    /// <summary>What this level adds.</summary>
    public float Value { get; } = subset.Float("AttributeGrowth");

    public bool HasHideParamters { get; } = study.Text("AttributeParameters2") != "";
    public AttributeParametersMark MarkHide { get; } = study.Mark("AttributeParameters2");

    public float ValueHide => Value;
}
