/*
 * Stores named values and tests terms against them. SetParameter goes through Entry, which creates
 * a missing entry; GetParameterValue goes through Read, which does not. A ConditionParameter
 * passes when one of its groups holds, and a group holds when ConditionAllAnd finds each of its
 * terms true.
 */
namespace GraphicTree;

/// <summary>An entry keeps the kind that it was first given; reads and writes of another kind only touch that kind's slot.</summary>
public sealed class ConditionCheck : IConditionCheck
{
    private readonly Dictionary<string, NodeParameter> _environmentParameterDic = [];

    public void InitParmeter() { }

    public void SetParameter(string name, bool value) => Entry(name, ParameterType.Bool).boolValue = value;

    public void SetParameter(string name, float value) => Entry(name, ParameterType.Float).floatValue = value;

    public void SetParameter(string name, int value) => Entry(name, ParameterType.Int).intValue = value;

    public void SetParameter(string name, long value) => Entry(name, ParameterType.Long).longValue = value;

    public void SetParameter(string name, string value) => Entry(name, ParameterType.String).stringValue = value;

    public bool GetParameterValue(string name, ref bool value) => Read(name, ref value, static entry => entry.boolValue);

    public bool GetParameterValue(string name, ref float value) => Read(name, ref value, static entry => entry.floatValue);

    public bool GetParameterValue(string name, ref int value) => Read(name, ref value, static entry => entry.intValue);

    public bool GetParameterValue(string name, ref long value) => Read(name, ref value, static entry => entry.longValue);

    public bool GetParameterValue(string name, ref string value) => Read(name, ref value, static entry => entry.stringValue);

    /// <summary>
    /// An existing entry of that name wins. Otherwise the object itself is stored, so later
    /// SetParameter calls change the caller's instance.
    /// </summary>
    public void AddParameter(NodeParameter parameter) => _environmentParameterDic.TryAdd(parameter.parameterName, parameter);

    public List<NodeParameter> GetAllParameter() => [.. _environmentParameterDic.Values];

    /// <summary>
    /// False for an unknown name or another type. Compare's result and term.compare are bit sets
    /// that need one bit in common, so a term can accept several outcomes.
    /// </summary>
    public bool Condition(NodeParameter term) =>
        _environmentParameterDic.TryGetValue(term.parameterName, out var entry)
        && entry.parameterType == term.parameterType
        && (ParameterCompareTool.Compare(entry, term) & term.compare) != 0;

    public bool ConditionAllAnd(List<NodeParameter> terms)
    {
        foreach (var term in terms)
        {
            if (!Condition(term))
                return false;
        }
        // Also reached with no terms, so an empty group holds.
        return true;
    }

    public bool Condition(ConditionParameter conditionParameter)
    {
        var groups = conditionParameter.GetGroupList();
        foreach (var group in groups)
        {
            if (ConditionAllAnd(group.parameterList))
                return true;
        }
        // No groups means no restriction, hence true; groups that all failed give false.
        return groups.Count == 0;
    }

    private NodeParameter Entry(string name, ParameterType kindIfNew)
    {
        // The kind counts only on creation: after an int write, a float write to the same name
        // fills floatValue but leaves the type Int, so Float terms still fail.
        if (!_environmentParameterDic.TryGetValue(name, out var entry))
            _environmentParameterDic[name] = entry = new NodeParameter { parameterName = name, parameterType = kindIfNew };
        return entry;
    }

    private bool Read<T>(string name, ref T value, Func<NodeParameter, T> slot)
    {
        // For an unknown name, value stays as the caller set it.
        if (!_environmentParameterDic.TryGetValue(name, out var entry))
            return false;
        value = slot(entry);
        return true;
    }
}
