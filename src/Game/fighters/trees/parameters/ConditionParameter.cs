namespace GraphicTree;

/// <summary>The terms of one group, all of which must hold.</summary>
public sealed class ConditionGroupParameter
{
    public readonly List<NodeParameter> parameterList = [];

    public void AddParameter(NodeParameter term) => parameterList.Add(term);
}

/// <summary>A condition node's groups with their names resolved to terms. It holds when any group does.</summary>
public sealed class ConditionParameter
{
    private readonly List<ConditionGroupParameter> groupList = [];
    private bool init;

    /// <summary>Every time the node is entered, which is most frames of a fight; only the first does anything.</summary>
    public void Init(List<ConditionGroup> groups, List<NodeParameter> parameters)
    {
        if (init)
            return;
        init = true;
        Resolve(groups, parameters);
    }

    // Apart from Init: the lambda's capture of the parameters is made as the method begins, and so would cost every entry.
    private void Resolve(List<ConditionGroup> groups, List<NodeParameter> parameters)
    {
        foreach (var group in groups)
        {
            var terms = new ConditionGroupParameter();
            foreach (var term in group.parameterList.SelectMany(name => parameters.Where(p => p.parameterName == name)))
                terms.AddParameter(term);
            groupList.Add(terms);
        }
    }

    public List<ConditionGroupParameter> GetGroupList() => groupList;
}
