namespace Rubblefoot.Harness;

/// <summary>
/// Finds nodes by names joined with "/". A path may start anywhere and may skip levels: "UILoginView/btn_Enter" finds
/// "UILoginView/Panel/btn_Enter". "Item#2" is the third of the matching nodes that are on show.
/// </summary>
internal static class NodePath
{
    /// <summary>Every match: those on show first, and among them those that skip the fewest levels.</summary>
    public static IEnumerable<Node> Matches(string path)
    {
        List<(Node Node, int Skipped)>? matches = null;
        foreach (string segment in path.Split('/'))
        {
            string[] parts = segment.Split('#');
            List<(Node Node, int Skipped)> found = [];
            if (matches is null)
            {
                foreach (var root in Scene.Current.Roots)
                    CollectNamed(root, parts[0], found);
            }
            else
                matches.ForEach(match => CollectBelow(match.Node, match.Skipped, parts[0], found));
            var named = found.OrderBy(match => match.Skipped).DistinctBy(match => match.Node);
            matches = [.. parts is [_, var index]
                ? named.Where(match => match.Node.ActiveInHierarchy).Skip(int.Parse(index)).Take(1)
                : named];
        }
        return matches!.Select(match => match.Node).OrderBy(node => !node.ActiveInHierarchy);
    }

    /// <summary>
    /// The node and every node below it that has the name, in the scene's order. A walk of its own, since a path's first name is looked
    /// for among every node of the scene, and a game that keeps what it should destroy may hold hundreds of thousands.
    /// </summary>
    private static void CollectNamed(Node node, string name, List<(Node, int)> found)
    {
        if (node.Name == name)
            found.Add((node, 0));
        for (int i = 0; i < node.Children.Count; i++)
            CollectNamed(node.Children[i], name, found);
    }

    private static void CollectBelow(Node parent, int skipped, string name, List<(Node, int)> found)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Name == name)
                found.Add((child, skipped));
            CollectBelow(child, skipped + 1, name, found);
        }
    }
}
