/*
 * Looks up the help text for a node type. GetFunction picks one of the getters below, and each of
 * those returns the descript member of its node class, so a text is edited in the node class and
 * not here.
 */
namespace BehaviorTree;

/// <summary>Help texts on the composite and decorator kinds, for designers.</summary>
public static class NodeDescript
{
    /// <summary>
    /// PARALLEL_ALL, for example, goes through GetParallelAll to NodeParallelAll.descript.
    /// CONDITION, ACTION and SUB_TREE have no arm and give an empty text, as does any undefined
    /// number; without the last arm they would throw. A new composite or decorator needs both an
    /// arm and a getter, or its help stays empty with no error.
    /// </summary>
    public static string GetFunction(NODE_TYPE nodeType) => nodeType switch
    {
        NODE_TYPE.SELECT => GetSelect(),
        NODE_TYPE.SEQUENCE => GetSequence(),
        NODE_TYPE.RANDOM => GetRandom(),
        NODE_TYPE.RANDOM_SEQUEUECE => GetRandomSequeuece(),
        NODE_TYPE.RANDOM_PRIORITY => GetRandomPriority(),
        NODE_TYPE.PARALLEL => GetParallel(),
        NODE_TYPE.PARALLEL_SELECT => GetParallelSelect(),
        NODE_TYPE.PARALLEL_ALL => GetParallelAll(),
        NODE_TYPE.IF_JUDEG_PARALLEL => GetIfJudgeParallel(),
        NODE_TYPE.IF_JUDEG_SEQUENCE => GetIfJudgeSequence(),
        NODE_TYPE.DECORATOR_INVERTER => GetDecoratorInverter(),
        NODE_TYPE.DECORATOR_REPEAT => GetDecoratorRepeat(),
        NODE_TYPE.DECORATOR_RETURN_FAIL => GetDecoratorReturnFail(),
        NODE_TYPE.DECORATOR_RETURN_SUCCESS => GetDecoratorReturnSuccess(),
        NODE_TYPE.DECORATOR_UNTIL_FAIL => GetDecoratorUntilFail(),
        NODE_TYPE.DECORATOR_UNTIL_SUCCESS => GetDecoratorUntilSuccess(),
        _ => "",
    };

    /// <summary>
    /// Each getter can also be called directly, when the kind is known and no NODE_TYPE is at hand.
    /// </summary>
    public static string GetSelect() => NodeSelect.descript;
    public static string GetSequence() => NodeSequence.descript;
    public static string GetRandom() => NodeRandomSelect.descript;
    public static string GetRandomSequeuece() => NodeRandomSequence.descript;
    public static string GetRandomPriority() => NodeRandomPriority.descript;
    public static string GetParallel() => NodeParallel.descript;
    public static string GetParallelSelect() => NodeParallelSelect.descript;
    public static string GetParallelAll() => NodeParallelAll.descript;
    public static string GetIfJudgeParallel() => NodeIfJudgeParallel.descript;
    public static string GetIfJudgeSequence() => NodeIfJudgeSequence.descript;
    public static string GetDecoratorInverter() => NodeDecoratorInverter.descript;
    public static string GetDecoratorRepeat() => NodeDecoratorRepeat.descript;
    public static string GetDecoratorReturnFail() => NodeDecoratorReturnFail.descript;
    public static string GetDecoratorReturnSuccess() => NodeDecoratorReturnSuccess.descript;
    public static string GetDecoratorUntilFail() => NodeDecoratorUntilFail.descript;
    public static string GetDecoratorUntilSuccess() => NodeDecoratorUntilSuccess.descript;
}
