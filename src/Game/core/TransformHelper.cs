namespace Rubblefoot.Game.Core;

/// <summary>Searches and sweeps of the scene tree.</summary>
public static class TransformHelper
{
    /// <summary>A descendant by name or path: a direct child wins, then the first subtree that has one. No name gives the parent.</summary>
    public static Node? GetChild(Node parentTf, string? childName)
    {
        if (string.IsNullOrEmpty(childName))
            return parentTf;

        var found = parentTf.Find(childName);
        for (var i = 0; found is null && i < parentTf.Children.Count; i++)
            found = GetChild(parentTf.Children[i], childName);
        return found;
    }

    public static Node? GetChildByTag(Node parentTf, string tagName) => parentTf.Children.FirstOrDefault(child => child.Tag == tagName);

    public static void ChangeLayer(Node? go, string layer, bool changeChildren)
    {
        if (!go.Exists())
            return;
        foreach (var node in changeChildren ? go.Subtree() : [go])
            node.Layer = layer;
    }

    public static void DestroyChild(Node parentTr, string childName) => GetChild(parentTr, childName)?.Destroy();

    /// <summary>The children leave the parent at once and are destroyed at the end of the frame.</summary>
    public static void DestroyAllChild(Node parentTr) => DetachChildren(parentTr, child => child.Destroy());

    public static void DestroyAllChildImmediate(Node parentTr) => DetachChildren(parentTr, child => child.DestroyNow());

    public static Node? GetBodyParts(Node target, string parent, string? child) =>
        GetChild(target, parent) is { } part ? GetChild(part, child) : null;

    public static Node? GetBodyParts(Node parentTr, string parts) => GetChild(parentTr, parts);

    private static void DetachChildren(Node parent, Action<Node> destroy)
    {
        foreach (var child in parent.Children.Reverse())
        {
            child.SetParent(null, keepWorld: true);
            destroy(child);
        }
    }
}
