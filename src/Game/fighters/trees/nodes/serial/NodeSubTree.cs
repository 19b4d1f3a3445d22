namespace BehaviorTree;

/// <summary>Stands for another tree, whose root is its first child.</summary>
public class NodeSubTree() : NodeSerial(NODE_TYPE.SUB_TREE)
{
    public const string descript = "子树";

    public override ResultType Execute() => nodeChildList.Count == 0 ? ResultType.Fail : Run(nodeChildList[0]);
}
