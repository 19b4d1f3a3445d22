/*
 * Classifies two values by returning a set of relation flags, so a term can be tested by looking
 * for a shared bit. Compare checks that the types match, picks the value slot for that type and
 * passes it to the matching helper.
 */
using static GraphicTree.ParameterCompare;

namespace GraphicTree;

/// <summary>Tells which relations hold between two values.</summary>
public static class ParameterCompareTool
{
    public static ParameterCompare Compare(NodeParameter a, NodeParameter b)
    {
        // Terms of different types count as unequal, so one that asks for NOT_EQUAL still shares a
        // bit.
        if (a.parameterType != b.parameterType)
        {
            Log.Error($"parameter Type not Equal:{b.parameterName}    {(int)b.parameterType}    {(int)a.parameterType}");
            return NOT_EQUAL;
        }
        return a.parameterType switch
        {
            ParameterType.Float => CompareFloat(a.floatValue, b.floatValue),
            ParameterType.Int => CompareLong(a.intValue, b.intValue),
            ParameterType.Long => CompareLong(a.longValue, b.longValue),
            ParameterType.Bool => CompareBool(a.boolValue, b.boolValue),
            ParameterType.String => CompareString(a.stringValue, b.stringValue),
            _ => NOT_EQUAL,
        };
    }

    /// <summary>Floats are only ever greater or less: no relation that involves equality holds for them.</summary>
    public static ParameterCompare CompareFloat(float a, float b) => a > b ? GREATER : a < b ? LESS : INVALID;

    /// <summary>
    /// Several flags at once: 5 against 3 gives 1 + 8 + 16 = 25, and equal values give 4 + 16 + 32
    /// = 52.
    /// </summary>
    public static ParameterCompare CompareLong(long a, long b) =>
        a > b ? GREATER | NOT_EQUAL | GREATER_EQUALS
        : a < b ? LESS | NOT_EQUAL | LESS_EQUAL
        : EQUALS | GREATER_EQUALS | LESS_EQUAL;

    public static ParameterCompare CompareBool(bool a, bool b) => a == b ? EQUALS : NOT_EQUAL;

    public static ParameterCompare CompareString(string a, string b) => a == b ? EQUALS : NOT_EQUAL;
}
