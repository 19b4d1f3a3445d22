namespace Rubblefoot.Game.Progression;

/// <summary>How the screen shows a group's bonus.</summary>
public enum IllustrationValueType
{
    Number,
    Percent,
}

/// <summary>One row of "encyclopaedia": what each level of a group adds, in view and hidden.</summary>
public sealed class IllustrationTableData(TableRow row)
{
    public int Id { get; } = row.Id;
    public AttributeParametersMark Mark { get; } = row.Mark("AttributeParameters");
    public float Value { get; } = row.Float("Value");
    public IllustrationValueType ValueType { get; } =
        row.Int("ValueType") == 1 ? IllustrationValueType.Number : IllustrationValueType.Percent;
    public bool HasHideParamters { get; } = row.Text("HideParameters") != "";
    public AttributeParametersMark MarkHide { get; } = row.Mark("HideParameters");
    public float ValueHide { get; } = row.Float("HideValue");
}
