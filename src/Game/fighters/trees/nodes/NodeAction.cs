/*
 * Gives actions a common shape: a tick reaches Execute, which only forwards to DoAction, so a
 * subclass overrides DoAction and looks up its settings through FindParameter.
 */
using GraphicTree;

namespace BehaviorTree;

/// <summary>A leaf that does something.</summary>
public class NodeAction : NodeLeaf
{
    protected readonly List<NodeParameter> _parameterList = [];

    public NodeAction() => SetNodeType(NODE_TYPE.ACTION);

    /// <summary>
    /// Appends, so a second call keeps the earlier settings, and FindParameter prefers those when
    /// names repeat.
    /// </summary>
    public void SetParameters(IEnumerable<NodeParameter> parameters) => _parameterList.AddRange(parameters);

    public override ResultType Execute() => DoAction();

    public virtual ResultType DoAction() => ResultType.Success;

    /// <summary>The node's first own setting of that name.</summary>
    protected NodeParameter? FindParameter(string name)
    {
        foreach (var parameter in _parameterList)
        {
            if (parameter.parameterName == name)
                return parameter;
        }
        return null;
    }
}
