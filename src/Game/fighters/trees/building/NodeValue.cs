/*
 * Holds everything a tree file says about one node, for all kinds at once, so most fields matter
 * only to some kinds. BehaviorAnalysis picks the class by identificationName and hands it the
 * fields that its kind uses.
 */
using GraphicTree;

namespace BehaviorTree;

/// <summary>One node as it is stored.</summary>
public sealed class NodeValue
{
    public string identificationName = "";
    /// <summary>
    /// Must be unique within the tree, or RebuildIndex throws.
    /// </summary>
    public int id;
    /// <summary>
    /// Must agree with the class in identificationName: the class decides what is created, while
    /// this decides whether it counts as a leaf or a sub-tree.
    /// </summary>
    public NODE_TYPE NodeType;
    public int priority = 1;
    public List<int> childNodeList = [];
    public List<NodeParameter> parameterList = [];
    public int repeatTimes;
    public List<ConditionGroup> conditionGroupList = [];
    public List<IfJudgeData> ifJudgeDataList = [];
    public ResultType defaultResult;
    public SUB_TREE_TYPE subTreeType;
    /// <summary>
    /// Read only if NodeType is SUB_TREE and subTreeType is CONFIG.
    /// </summary>
    public string subTreeConfig = "";

    // Layout and notes for whoever edits the tree; building ignores them.
    public bool isRootNode;
    public int parentNodeID = -1;
    public string nodeName = "";
    public string descript = "";
    public string function = "";
    public int parentSubTreeNodeId = -1;
    public bool subTreeEntry;
    public long subTreeValue = -1;
    public RectT position = new();
    public bool moveWithChild;

    public NodeValue Clone()
    {
        // MemberwiseClone copies references, so each list and the position are replaced below to
        // keep the copy independent. A new field of a mutable reference type needs the same
        // treatment. The id is copied too, so the copy needs a new one before it can join the same
        // tree.
        var copy = (NodeValue)MemberwiseClone();
        copy.childNodeList = [.. childNodeList];
        copy.parameterList = parameterList.ConvertAll(parameter => parameter.Clone());
        copy.conditionGroupList = conditionGroupList.ConvertAll(group => group.Clone());
        copy.ifJudgeDataList = ifJudgeDataList.ConvertAll(entry => entry.Clone());
        copy.position = position.Clone();
        return copy;
    }
}
