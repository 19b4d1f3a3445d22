namespace BehaviorTree;

/// <summary>A node without children: an action or a condition.</summary>
public class NodeLeaf : NodeBase;
