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
            var reachable = matches is null
                ? Scene.Current.AllNodes.Select(node => (Node: node, Skipped: 0))
                : matches.SelectMany(match => Below(match.Node, match.Skipped));
            var named = reachable.Where(match => match.Node.Name == parts[0]).OrderBy(match => match.Skipped)
                .DistinctBy(match => match.Node);
            matches = [.. parts is [_, var index]
                ? named.Where(match => match.Node.ActiveInHierarchy).Skip(int.Parse(index)).Take(1)
                : named];
        }
        return matches!.Select(match => match.Node).OrderBy(node => !node.ActiveInHierarchy);
    }

    private static IEnumerable<(Node Node, int Skipped)> Below(Node parent, int skipped) =>
        parent.Children.SelectMany(child => Below(child, skipped + 1).Prepend((child, skipped)));
}
