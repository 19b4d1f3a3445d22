namespace GraphicTree;

/// <summary>The environment of a tree instance: named values that actions write and conditions test.</summary>
public interface IConditionCheck
{
    void InitParmeter();
    void SetParameter(string name, bool value);
    void SetParameter(string name, float value);
    void SetParameter(string name, int value);
    void AddParameter(NodeParameter parameter);
    bool Condition(NodeParameter term);
    bool ConditionAllAnd(List<NodeParameter> terms);
    bool Condition(ConditionParameter conditionParameter);
    List<NodeParameter> GetAllParameter();
}
