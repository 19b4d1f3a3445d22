namespace GraphicTree;

/// <summary>Which value slot of a <see cref="NodeParameter"/> counts. The numbers are stored in tree files.</summary>
public enum ParameterType
{
    Float = 0,
    Int = 2,
    Long = 3,
    Bool = 5,
    String = 10,
}

/// <summary>Relations between two values. A term holds when it shares a bit with the relations that the values are in.</summary>
[Flags]
public enum ParameterCompare
{
    INVALID = 0,
    GREATER = 1,
    LESS = 2,
    EQUALS = 4,
    NOT_EQUAL = 8,
    GREATER_EQUALS = 16,
    LESS_EQUAL = 32,
}
