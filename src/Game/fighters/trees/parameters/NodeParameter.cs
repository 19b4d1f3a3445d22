namespace GraphicTree;

/// <summary>A named value: a node's setting, an entry of a tree's environment, or a term of a condition.</summary>
public sealed class NodeParameter
{
    public ParameterType parameterType;
    public string parameterName = "";
    public string CNName = "";
    public int index;
    public int intValue;
    public long longValue;
    public float floatValue;
    public bool boolValue;
    public string stringValue = "";
    public ParameterCompare compare;

    public NodeParameter Clone() => (NodeParameter)MemberwiseClone();

    public void CloneFrom(NodeParameter other)
    {
        (parameterType, parameterName, CNName, index, compare) =
            (other.parameterType, other.parameterName, other.CNName, other.index, other.compare);
        (intValue, longValue, floatValue, boolValue, stringValue) =
            (other.intValue, other.longValue, other.floatValue, other.boolValue, other.stringValue);
    }
}
