/*
 * Wraps the behaviour tree entity of one sprite and gives its nodes and outside callers access to
 * the tree's environment. Init builds the entity and ties the nodes to the sprite; after that
 * Update executes the tree. Before Init the calls do nothing, and reads return false.
 */
using BehaviorTree;
using GraphicTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>A sprite's own instance of its behaviour tree.</summary>
public class BTBase : IAIPerformer
{
    private BehaviorTreeEntity? _btEntity;

    public int spriteID { get; private set; }

    private ConditionCheck? Environment => _btEntity?.ConditionCheck;

    /// <summary>A name without a tree gives a sprite that does nothing.</summary>
    public void Init(int id, string config)
    {
        spriteID = id;
        _btEntity = new BehaviorTreeEntity(DataCenter.behaviorData.GetBehaviorInfo(config));
        // Must happen before the first Update, because nodes reach their sprite and environment
        // through the id and BTBase handed out here. A null root is accepted and visits nothing.
        BTTools.NodeInitInfo(id, this, _btEntity.RootNode);
    }

    public virtual void Update() => _btEntity?.Execute();

    public virtual void Exit() => _btEntity?.Exit();

    public virtual void Release() => _btEntity?.Release();

    public void UpdateParameter(string name, bool value) => Environment?.SetParameter(name, value);

    public void UpdateParameter(string name, int value) => Environment?.SetParameter(name, value);

    /// <summary>
    /// The long and string overloads are not part of IAIPerformer, so they need a BTBase reference.
    /// </summary>
    public void UpdateParameter(string name, long value) => Environment?.SetParameter(name, value);

    public void UpdateParameter(string name, float value) => Environment?.SetParameter(name, value);

    public void UpdateParameter(string name, string value) => Environment?.SetParameter(name, value);

    public bool GetParameterValue(string name, ref bool value) => Environment?.GetParameterValue(name, ref value) ?? false;

    /// <summary>
    /// Callers preset the fallback: ActionBase.ReadId passes in -1 and still holds -1 when there is
    /// no environment.
    /// </summary>
    public bool GetParameterValue(string name, ref int value) => Environment?.GetParameterValue(name, ref value) ?? false;

    public bool GetParameterValue(string name, ref long value) => Environment?.GetParameterValue(name, ref value) ?? false;

    public bool GetParameterValue(string name, ref float value) => Environment?.GetParameterValue(name, ref value) ?? false;

    public bool GetParameterValue(string name, ref string value) => Environment?.GetParameterValue(name, ref value) ?? false;
}
