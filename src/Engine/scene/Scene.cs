namespace Rubblefoot.Engine;

/// <summary>The run's tree of nodes and the bookkeeping of their components' calls.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];
    private readonly List<Component> unstarted = [];
    private readonly List<SceneObject> doomed = [];
    private int offstageDepth;

    public static Scene Current => Runtime.Current.Scene;

    public IReadOnlyList<Node> Roots => roots;

    public IEnumerable<Node> AllNodes => roots.SelectMany(root => root.Subtree());

    /// <summary>The enabled cameras, back to front.</summary>
    public IReadOnlyList<Camera> Cameras => Painter.Cameras;

    internal ScenePainter Painter { get; } = new();
    internal CallList FrameCalls { get; } = new(Call.Frame);
    internal CallList LateFrameCalls { get; } = new(Call.LateFrame);
    internal CallList FixedStepCalls { get; } = new(Call.FixedStep);
    internal List<Component> ActivityStack { get; } = [];

    /// <summary>The first node, at any depth, with that name or at the end of that "a/b" path. Inactive nodes count.</summary>
    public static Node? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        var tops = Current.roots.Concat(Current.AllNodes).Where(node => node.Name == parts[0]);
        return (parts.Length == 1 ? tops : tops.Select(top => top.Find(parts[1]))).FirstOrDefault(node => node is not null);
    }

    public static Node? FindByTag(string tag) => Current.AllNodes.FirstOrDefault(node => node.Tag == tag && node.ActiveInHierarchy);

    /// <summary>The game has one scene and never loads another, so everything is kept already.</summary>
    public static void KeepAcrossLoads(Node node) { }

    /// <summary>Builds a tree that is not part of the scene, so that none of its components wakes.</summary>
    internal Node BuildOffstage(Func<Node> build)
    {
        offstageDepth++;
        try
        {
            return build();
        }
        finally
        {
            offstageDepth--;
        }
    }

    internal bool TryAddRoot(Node node)
    {
        if (offstageDepth == 0)
            roots.Add(node);
        return offstageDepth == 0;
    }

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Add(component);
        FrameCalls.Add(component);
        LateFrameCalls.Add(component);
        FixedStepCalls.Add(component);
    }

    internal void StartPending()
    {
        for (int i = 0; i < unstarted.Count; i++)
            unstarted[i].StartIfDue();
        unstarted.Clear();
    }

    internal void Broadcast(Call call, bool flag = false)
    {
        foreach (var component in AllNodes.SelectMany(node => node.Components).ToList())
        {
            if (component.HasWoken && !component.IsDestroyed)
                component.Receive(call, flag);
        }
    }

    internal void DestroyLater(SceneObject target) => doomed.Add(target);

    internal void RemoveDestroyed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    internal void DestroyAll()
    {
        doomed.AddRange(roots);
        RemoveDestroyed();
    }
}
