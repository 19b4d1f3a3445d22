using System.Text.RegularExpressions;

namespace Rubblefoot.Playtest;

/// <summary>
/// Where the objects of the scene lie: the count of nodes and components under each place, a path of the first few node names. Numbers
/// in names are folded, so that the numbered copies of one thing (fighters, streets, bricks) are one place, where a leak of them adds up.
/// </summary>
/// <remarks>
/// Every root counts, active or not, and so does every node below it: a street that the game keeps after its level, or a tree switched
/// off instead of destroyed, adds what it holds. The effects that lie unused in their pools count for nothing: a pool keeps at most its
/// cap of them, and how full it is when the gauges are read only says how big the fights of the last two minutes were. An effect on show
/// counts wherever it is, and so does one that never goes back.
/// </remarks>
internal static partial class Places
{
    /// <summary>Deep enough to reach a screen's panels below the canvas and its layer.</summary>
    private const int Depth = 7;

    /// <summary>Fills <paramref name="places"/> with the count under every place, and the places under it, and returns the total.</summary>
    public static long Count(Dictionary<string, long> places)
    {
        places.Clear();
        long total = 0;
        HashSet<Node> pooled = [.. EffectManager.GetInstance().Idle];
        foreach (var root in Scene.Current.Roots)
        {
            if (!pooled.Contains(root))
                total += Count(root, places);
        }
        return total;
    }

    /// <summary>Each node adds to the places of its first few names, which it takes from its parent's, since a kept street is a million.</summary>
    private static long Count(Node root, Dictionary<string, long> places)
    {
        long total = 0;
        Stack<(Node Node, string[] Places)> waiting = new([(root, [Digits().Replace(root.Name, "#")])]);
        while (waiting.TryPop(out var next))
        {
            int objects = 1 + next.Node.Components.Count;
            total += objects;
            foreach (string place in next.Places)
                places[place] = places.GetValueOrDefault(place) + objects;
            foreach (var child in next.Node.Children)
            {
                waiting.Push((child, next.Places.Length == Depth
                    ? next.Places
                    : [.. next.Places, $"{next.Places[^1]}/{Digits().Replace(child.Name, "#")}"]));
            }
        }
        return total;
    }

    /// <summary>
    /// The three places that rose the most from one count to another. Each is followed down while one place below it holds at least
    /// half of its rise, so that what is named is where the objects are made, not the screen or layer that holds them.
    /// </summary>
    public static string Fastest(Dictionary<string, long> from, Dictionary<string, long> to)
    {
        var rises = to.Keys.Union(from.Keys).ToDictionary(place => place, place => to.GetValueOrDefault(place) - from.GetValueOrDefault(place));
        var below = rises.Keys.Where(place => place.Contains('/')).ToLookup(place => place[..place.LastIndexOf('/')]);
        List<string> named = [];
        Stack<string> open = new(rises.Keys.Where(place => !place.Contains('/')));
        while (open.TryPop(out var place))
        {
            if (rises[place] <= 0)
                continue;
            var led = below[place].Where(inner => 2 * rises[inner] >= rises[place]).ToList();
            if (led.Count == 0)
                named.Add(place);
            led.ForEach(open.Push);
        }
        return string.Join(", ", named.OrderByDescending(place => rises[place]).ThenBy(place => place, StringComparer.Ordinal).Take(3)
            .Select(place => $"{place} ({rises[place]:+0})"));
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
