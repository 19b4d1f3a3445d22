namespace BehaviorTree;

/// <summary>When a node last ran, in real seconds, and what it answered.</summary>
public readonly record struct NodeRuning(int nodeId, float time, ResultType resultType);

/// <summary>Lets a tree viewer animate the nodes that are running.</summary>
public static class NodeNotify
{
    private const int Paused = 1;
    private const float HighlightSeconds = 0.5f;

    private static readonly PerRun<Watch> watch = new(() => new Watch());

    public static void SetCurrentEndityId(int id) => watch.Value._currentDebugEntityId = id;

    public static void SetPlayState(int state) => watch.Value._playState = state;

    public static void Clear() => watch.Value._nodeDrawDic.Clear();

    /// <summary>Where a viewer would record a node's run. The game records none.</summary>
    public static void NotifyExecute(int entityId, int nodeId, ResultType resultType, float time) { }

    /// <summary>How far the node's progress bar is drawn, from 0 to 0.99; each call moves it on unless the viewer is paused.</summary>
    public static float NodeDraw(int nodeId, ref ResultType resultType)
    {
        var state = watch.Value;
        if (!state._nodeRunTimeDic.TryGetValue(nodeId, out var run))
            return 0;
        resultType = run.resultType;
        int counter = state._nodeDrawDic.GetValueOrDefault(nodeId);
        if (state._playState != Paused)
            counter = (float)Time.RealElapsed - run.time > HighlightSeconds / Time.Scale ? 0 : (counter + 1) % 100;
        state._nodeDrawDic[nodeId] = counter;
        return counter * 0.01f;
    }

    private sealed class Watch
    {
        public readonly Dictionary<int, NodeRuning> _nodeRunTimeDic = [];
        public readonly Dictionary<int, int> _nodeDrawDic = [];
        public int _playState = -1;
        public int _currentDebugEntityId;
    }
}
