namespace Rubblefoot.Engine;

/// <summary>A named object of the scene tree, with its place, its children and its components.</summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isSceneRoot;
    private bool isDying;

    /// <summary>Without a parent the node joins the top of the scene, unless a template is being built.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? isSceneRoot;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public string Layer
    {
        get;
        set
        {
            field = value;
            LayerBit = Layers.Bit(value);
        }
    } = Layers.Default;

    /// <summary>The layer as a one-bit mask; 0 for a name that is not defined.</summary>
    public int LayerBit { get; private set; } = 1;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the top of the tree down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
            Parent?.Notify(Call.ChildrenChanged);
        }
    }

    /// <summary>In the scene, with this node and all above it active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. In the UI later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Notify(Call.ChildrenChanged);
        }
    }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the end of another's children, or with null to the top of the scene.</summary>
    /// <param name="keepWorld">True keeps the world position, rotation and scale; false keeps the local ones.</param>
    public void SetParent(Node? parent, bool keepWorld)
    {
        if (parent == Parent || isDying)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot move under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        OnParentChanged(keepWorld);
        InvalidateWorld();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for all below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the node at a path such as "Panel/btn_Enter". Inactive nodes count.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> waiting = new([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already made. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type, base type or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the content is broken.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this node or, depth first, below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                match = children[i].GetBelow<T>(includeInactive);
        }
        return match;
    }

    /// <summary>Every match on this node and, depth first, below it.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first match on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }
        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>A copy of the node alone, without children and components.</summary>
    internal virtual Node CopyUnder(Node? parent) => CopyInto(new Node(Name, parent));

    /// <summary>Puts a finished copy into the tree, which wakes it.</summary>
    internal void Place(Node? parent)
    {
        Attach(parent);
        OnParentChanged(keepWorld: false);
        InvalidateWorld();
        RefreshActivity();
    }

    private protected T CopyInto<T>(T copy) where T : Node
    {
        Node node = copy;
        (node.Tag, node.Layer, node.active) = (Tag, Layer, active);
        (node.localPosition, node.localAngles, node.localScale) = (localPosition, localAngles, localScale);
        return copy;
    }

    private protected virtual void OnParentChanged(bool keepWorld) { }

    internal void Notify(Call call)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Receive(call);
        }
    }

    private void Collect<T>(List<T> matches, bool includeInactive)
    {
        matches.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(matches, includeInactive);
        }
    }

    private void Attach(Node? parent)
    {
        Parent = parent;
        isSceneRoot = parent is null && Runtime.Current.Scene.TryAddRoot(this);
        parent?.children.Add(this);
        parent?.Notify(Call.ChildrenChanged);
    }

    private void Detach()
    {
        if (isSceneRoot)
            Runtime.Current.Scene.RemoveRoot(this);
        var parent = Parent;
        (Parent, isSceneRoot) = (null, false);
        parent?.children.Remove(this);
        parent?.Notify(Call.ChildrenChanged);
    }

    // The whole subtree learns its state before any component is called, so that a waking component finds its children active.
    // The calls go over a snapshot because they may rearrange the tree.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        var affected = Runtime.Current.Scene.ActivityStack;
        int start = affected.Count;
        MarkActivity(affected);
        for (int i = start, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(start, affected.Count - start);
    }

    private bool ShouldBeActive => active && !isDying && (Parent?.ActiveInHierarchy ?? isSceneRoot);

    private void MarkActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }
}
