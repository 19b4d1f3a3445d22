/*
 * Answers a tick from a yes-or-no test. SetData stores the terms, OnEnter loads them into
 * conditionParameter, and Execute turns Condition's verdict into Success or Fail. As Execute here
 * gives no Running, each Tick enters the node afresh and loads the terms again.
 */
using GraphicTree;

namespace BehaviorTree;

/// <summary>Something that holds or does not.</summary>
public interface ICondition
{
    bool Condition();
}

/// <summary>A leaf that succeeds when its condition holds and fails otherwise.</summary>
public class NodeCondition : NodeLeaf, ICondition
{
    protected readonly ConditionParameter conditionParameter = new();
    protected IConditionCheck? _iconditionCheck;

    private List<NodeParameter> _parameterList = [];
    private List<ConditionGroup> _conditionGroupList = [];

    public NodeCondition() => SetNodeType(NODE_TYPE.CONDITION);

    public void SetData(List<NodeParameter> parameterList, List<ConditionGroup> conditionGroupList) =>
        (_parameterList, _conditionGroupList) = (parameterList, conditionGroupList);

    public void SetConditionCheck(IConditionCheck check) => _iconditionCheck = check;

    /// <summary>
    /// NodeConditionCustom tests conditionParameter, so lists given to SetData count only from the
    /// next entry.
    /// </summary>
    public override void OnEnter() => conditionParameter.Init(_conditionGroupList, _parameterList);

    public override ResultType Execute() => Condition() ? ResultType.Success : ResultType.Fail;

    public virtual bool Condition() => true;
}
