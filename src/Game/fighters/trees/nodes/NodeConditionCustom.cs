namespace BehaviorTree;

/// <summary>Tests the terms of its record against the tree's environment.</summary>
public sealed class NodeConditionCustom : NodeCondition
{
    public override bool Condition() => _iconditionCheck?.Condition(conditionParameter) ?? false;
}
