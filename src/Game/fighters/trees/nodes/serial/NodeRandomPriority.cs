/*
 * Feeds weighted picks to RunAtRandomWhile, which resumes a running child first and otherwise
 * calls GetRandom. Each draw weighs only the untried children left in behaviorRandom, then removes
 * the winner from that pool.
 */
namespace BehaviorTree;

/// <summary>Tries its children, drawn by their weights, until one does not fail.</summary>
public sealed class NodeRandomPriority() : NodeRandom(NODE_TYPE.RANDOM_PRIORITY)
{
    public const string descript =
        "随机权重节点：(参考随机选择节点) \n每次根据节点权重随机一个未执行的节点 \n总随机次数为子节点个数 \n\n" +
        "当前执行节点返回 Success，退出停止 \n向父节点返回 Success \n\n" +
        "当前执行节点返回 Fail，退出当前节点 \n继续随机一个未执行的节点开始执行 \n\n" +
        "当前执行节点返回 Running, 记录当前节点 \n向父节点返回 Running \n下次执行直接从该节点开始 \n\n" +
        "如果所有节点都返回Fail，执行完所有节点后 \n向父节点返回 Fail; \n";

    private int _totalPriotity;

    public override void OnEnter()
    {
        base.OnEnter();
        lastRunningNode = null;
    }

    public override ResultType Execute() => RunAtRandomWhile(ResultType.Fail);

    /// <summary>The draw includes 0, so the first untried child has one more chance than its weight.</summary>
    protected override int GetRandom()
    {
        // Refills an empty pool, which a resumed tick can meet when it has more attempts than
        // untried children.
        behaviorRandom.Check();
        var untried = behaviorRandom.GetRemainder();
        _totalPriotity = 0;
        foreach (int index in untried)
            _totalPriotity += nodeChildList[index].Priority;

        // With weights 1 and 3, a draw of 0 or 1 takes the first child and 2 to 4 the second.
        int drawn = Rng.Range(0, Math.Max(_totalPriotity, 0) + 1);
        for (int position = 0; position < untried.Count; position++)
        {
            int index = untried[position];
            drawn -= nodeChildList[index].Priority;
            if (drawn <= 0)
            {
                Remove(position);
                return index;
            }
        }
        // Reached when negative weights keep drawn above 0; nothing is removed from the pool.
        return 0;
    }
}
