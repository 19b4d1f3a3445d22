using System.Text.Json.Serialization;
using GraphicTree;

namespace BehaviorTree;

/// <summary>One tree as it is stored. Every instance of the tree shares it, so nothing changes it after loading.</summary>
public sealed class BehaviorTreeData
{
    public string fileName = "";
    public int rootNodeId = -1;
    public List<NodeValue> nodeList = [];

    /// <summary>The environment that each instance starts with.</summary>
    public List<NodeParameter> parameterList = [];

    public string descript = "";

    [JsonIgnore]
    public readonly Dictionary<int, NodeValue> nodeDic = [];

    /// <summary>Refills <see cref="nodeDic"/> from <see cref="nodeList"/>.</summary>
    /// <exception cref="ArgumentException">Two nodes have the same id.</exception>
    public void RebuildIndex()
    {
        nodeDic.Clear();
        foreach (var node in nodeList)
            nodeDic.Add(node.id, node);
    }
}
