using System.Text.RegularExpressions;

namespace Rubblefoot.Playtest;

/// <summary>The ways in which one stored value can go wrong.</summary>
internal static partial class Damages
{
    public const string CutShort = "cut short";

    private static readonly (string Name, int Number)[] Numbers = [("unknown", 987654), ("huge", int.MaxValue), ("negative", -7)];

    public static IEnumerable<(string Name, object Value)> Of(object value) => value switch
    {
        string text => OfText(text).Where(damage => !text.Equals(damage.Value)),
        float => [("wrong type", "text"), ("huge", float.MaxValue), ("negative", -7f), ("not a number", float.NaN)],
        _ => [("wrong type", "text"), .. Numbers.Select(number => (number.Name, (object)number.Number))],
    };

    private static IEnumerable<(string Name, object Value)> OfText(string text)
    {
        yield return (CutShort, text[..(text.Length / 2)]);
        yield return ("empty", "");
        yield return ("wrong type", 7);
        yield return ("null", "null");
        yield return ("wrong shape", text.StartsWith('{') ? "[1]" : "{}");
        yield return ("beyond any integer", Number().Replace(text, "1e300"));

        // One member at a time, since a record that is refused for one bad number would hide what the others do.
        foreach (string member in Number().Matches(text).Select(match => match.Groups["member"].Value).Distinct())
        {
            foreach (var (name, number) in Numbers)
            {
                foreach (bool everywhere in (bool[])[false, true])
                {
                    int seen = 0;
                    string damaged = Number().Replace(text, match =>
                        match.Groups["member"].Value == member && (seen++ == 0 || everywhere) ? number.ToText() : match.Value);
                    if (!everywhere || seen > 1)
                        yield return ($"{(everywhere ? "every" : "first")} {member} {name}", damaged);
                }
            }
        }
    }

    /// <summary>A number in JSON, quoted or not, with the name of the last member before it.</summary>
    [GeneratedRegex("""(?<=(?:^|"(?<member>[^"]+)":)(?:[^":]*[\[,])?"?)-?\d[\d.Ee+-]*""")]
    private static partial Regex Number();
}
