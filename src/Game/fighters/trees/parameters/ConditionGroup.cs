namespace GraphicTree;

/// <summary>Names the parameters of a condition node that must all hold together.</summary>
public sealed class ConditionGroup
{
    public int index;
    public List<string> parameterList = [];

    public ConditionGroup Clone() => new() { index = index, parameterList = [.. parameterList] };
}
