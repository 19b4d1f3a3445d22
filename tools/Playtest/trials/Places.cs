using System.Text.RegularExpressions;

namespace Rubblefoot.Playtest;

/// <summary>
/// Where the objects of the scene lie: the count of nodes and components under each place, a path of the first few node names. Numbers
/// in names are folded, so that the numbered copies of one thing (fighters, streets, bricks) are one place, where a leak of them adds up.
/// </summary>
internal static partial class Places
{
    /// <summary>Deep enough to reach a screen's panels below the canvas and its layer.</summary>
    private const int Depth = 7;

    /// <summary>Fills <paramref name="places"/> with the count under every place, and the places under it, and returns the total.</summary>
    public static long Count(Dictionary<string, long> places)
    {
        places.Clear();
        long total = 0;
        foreach (var node in Scene.Current.AllNodes)
        {
            int objects = 1 + node.Components.Count;
            total += objects;
            string[] names = Digits().Replace(node.Path, "#").Split('/');
            for (int depth = 1; depth <= Math.Min(Depth, names.Length); depth++)
            {
                string place = string.Join('/', names, 0, depth);
                places[place] = places.GetValueOrDefault(place) + objects;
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
