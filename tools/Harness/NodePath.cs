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
                found.AddRange(Scene.Current.AllNodes.Where(node => node.Name == parts[0]).Select(node => (node, 0)));
            else
                matches.ForEach(match => CollectBelow(match.Node, match.Skipped, parts[0], found));
            var named = found.OrderBy(match => match.Skipped).DistinctBy(match => match.Node);
            matches = [.. parts is [_, var index]
                ? named.Where(match => match.Node.ActiveInHierarchy).Skip(int.Parse(index)).Take(1)
                : named];
        }
        return matches!.Select(match => match.Node).OrderBy(node => !node.ActiveInHierarchy);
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
