/*
 * Registers the node classes that BehaviorAnalysis can create from stored trees. The base
 * constructor calls Init, which first registers the composites, decorators and sub-tree through
 * PrimaryNode and then adds the game's own actions and conditions. Lookup goes by class name, so
 * renaming a class breaks the trees that name it, while the menu texts can change freely. A node
 * class missing here is left out of any tree that uses it, together with its children.
 */
using GraphicTree;

namespace BehaviorTree;

/// <summary>Every kind of node that a tree file may name.</summary>
public sealed class BehaviorConfigNode : AbstractConfigNode
{
    private static readonly PerRun<BehaviorConfigNode> instance = new(() => new BehaviorConfigNode());

    public static BehaviorConfigNode Instance => instance.Value;

    /// <summary>
    /// The names are appended, so a second call for the same kind adds to the first. A kind that is
    /// not registered is passed over without a message.
    /// </summary>
    public void ConfigDefaultParameter<T>(List<string> parameterNames) where T : AbstractNode, new() =>
        GetIdentification(CustomIdentification<T>.GetIdentification(typeof(T)))?.DefaultParameterList.AddRange(parameterNames);

    protected override void Init()
    {
        base.Init();
        // These calls give no type number, so each kind's number comes from the node class itself.
        // The part before the first slash groups the menu: 参数 for parameters, 精灵 for sprites in
        // general, 我方 for the player's side and 怪物 for monsters.
        Config<ActionSetBoolParameter>("参数/设置Bool环境变量");
        Config<ActionMoveXByTarget>("精灵/在目标上下方走动");
        Config<ActionMoveXToTarget>("精灵/在X方向朝目标走");
        Config<ActionMoveXAcrossView>("精灵/在画面中部来回飞");
        Config<ActionMoveToPosition>("精灵/向目标点移动");
        Config<ActionReleaseSkill>("精灵/释放技能");
        Config<ActionRecoverHP>("精灵/回血");
        Config<ActionTimeWaitting>("精灵/等待一段时间(具体时间在OnEnter时读取TimeWaitting)");
        Config<ActionSetDying>("精灵/进入死亡");
        Config<ActionTeamParallelSkillDecision>("我方/并行技能决策");
        Config<ActionTeamSetMoveMode>("我方/角色设置行走模式");
        Config<ActionTeamLoadCDConfig>("我方/更新角色技能释放后距离下次决策的等待时间");
        Config<ActionRoleSkillDecision>("我方/主角/技能决策");
        Config<ActionPartnerSkillDecision>("我方/伙伴/技能决策");
        Config<ActionSetMoveTargetByConfig>("怪物/移动目标为配置点");
        Config<ActionSetMoveTargetByBorn>("怪物/移动目标为出生点");
        Config<ActionMonsterSetTarget>("怪物/设置自己的目标");
        Config<ActionMonsterSkillDecision>("怪物/技能决策");
        // With no slash in its name, this kind stands at the top level of the menu.
        Config<NodeConditionCustom>("通用条件节点");
        Config<ConditionIsReleaseingSkill>("精灵/是否在释放技能");
        Config<ConditionCiviliansIsInRange>("怪物/平民是否进入预警范围");
    }

    protected override void PrimaryNode()
    {
        // The numbers given here are stored with the registration. A record carries its own
        // NodeType as well, and BehaviorAnalysis reads that one to tell leaves and sub-trees
        // apart.
        Config<NodeSelect>("选择节点", (int)NODE_TYPE.SELECT);
        Config<NodeSequence>("顺序节点", (int)NODE_TYPE.SEQUENCE);
        Config<NodeRandomSelect>("随机选择节点", (int)NODE_TYPE.RANDOM);
        Config<NodeRandomSequence>("随机顺序节点", (int)NODE_TYPE.RANDOM_SEQUEUECE);
        Config<NodeRandomPriority>("随机权重节点", (int)NODE_TYPE.RANDOM_PRIORITY);
        Config<NodeParallel>("并行节点", (int)NODE_TYPE.PARALLEL);
        Config<NodeParallelSelect>("并行选择节点", (int)NODE_TYPE.PARALLEL_SELECT);
        Config<NodeParallelAll>("并行执行所有节点", (int)NODE_TYPE.PARALLEL_ALL);
        Config<NodeIfJudgeParallel>("IF 判断并行节点", (int)NODE_TYPE.IF_JUDEG_PARALLEL);
        Config<NodeIfJudgeSequence>("IF 判断顺序节点", (int)NODE_TYPE.IF_JUDEG_SEQUENCE);
        Config<NodeDecoratorInverter>("修饰节点_取反", (int)NODE_TYPE.DECORATOR_INVERTER);
        Config<NodeDecoratorRepeat>("修饰节点_重复", (int)NODE_TYPE.DECORATOR_REPEAT);
        Config<NodeDecoratorReturnFail>("修饰_返回Fail", (int)NODE_TYPE.DECORATOR_RETURN_FAIL);
        Config<NodeDecoratorReturnSuccess>("修饰_返回Success", (int)NODE_TYPE.DECORATOR_RETURN_SUCCESS);
        Config<NodeDecoratorUntilFail>("修饰_直到Fail", (int)NODE_TYPE.DECORATOR_UNTIL_FAIL);
        Config<NodeDecoratorUntilSuccess>("修饰_直到Success", (int)NODE_TYPE.DECORATOR_UNTIL_SUCCESS);
        Config<NodeSubTree>("子树", (int)NODE_TYPE.SUB_TREE);
    }
}
