/*
 * Compile turns the named outline into a queue of lines, which AddNode takes off depth first,
 * calling itself for each child. Nodes go into one list in that order, and a node's id is its
 * index there. An include goes back through AddOutline into the same list, so ids stay unique
 * across outlines. Describe fills in what a node's own line says, and AddNode then links its
 * children by id.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// Compiles a behaviour tree from an outline, trees/Name.tree, into the JSON record that the game reads. Each line is a node: its class
/// name and its settings, indented by two spaces per level. Under an if-judge node, "then" and "else" mark the branches.
/// "include Other" stands for the whole of another outline.
/// </summary>
public sealed class TreeOutline
{
    private const int IndentWidth = 2, ConditionType = 200, ActionType = 300;

    /// <summary>
    /// Only these classes may have lines indented beneath them.
    /// </summary>
    private static readonly Dictionary<string, int> CompositeTypes = new()
    {
        ["NodeSelect"] = 0,
        ["NodeSequence"] = 1,
        ["NodeRandomSelect"] = 2,
        ["NodeRandomSequence"] = 3,
        ["NodeRandomPriority"] = 4,
        ["NodeParallel"] = 5,
        ["NodeParallelSelect"] = 6,
        ["NodeParallelAll"] = 7,
        ["NodeIfJudgeParallel"] = 8,
        ["NodeIfJudgeSequence"] = 9,
        ["NodeDecoratorInverter"] = 100,
        ["NodeDecoratorRepeat"] = 101,
        ["NodeDecoratorReturnFail"] = 102,
        ["NodeDecoratorReturnSuccess"] = 103,
        ["NodeDecoratorUntilFail"] = 104,
        ["NodeDecoratorUntilSuccess"] = 105,
    };

    /// <summary>
    /// Each sign has a bit of its own, written as the parameter's "compare"; a parameter that
    /// compares nothing carries 0.
    /// </summary>
    private static readonly Dictionary<string, int> Comparisons =
        new() { [">"] = 1, ["<"] = 2, ["=="] = 4, ["!="] = 8, [">="] = 16, ["<="] = 32 };

    private readonly Func<string, string> read;
    private readonly JsonArray nodes = [];
    /// <summary>
    /// The outlines being read at this moment. A name leaves when its outline is done, so one
    /// outline may be included twice side by side, while A including B including A is a fault.
    /// </summary>
    private readonly HashSet<string> open = [];

    private TreeOutline(Func<string, string> read) => this.read = read;

    /// <param name="read">Gives the text of the outline with a name.</param>
    public static string Compile(string name, Func<string, string> read)
    {
        var outline = new TreeOutline(read);
        int root = outline.AddOutline(name);
        return new JsonObject { ["fileName"] = name, ["rootNodeId"] = root, ["nodeList"] = outline.nodes }.ToJsonString();
    }

    private int AddOutline(string name)
    {
        string file = $"content/trees/{name}.tree";
        if (!open.Add(name))
            throw new ContentException($"{file}: the outline includes itself");
        // Lines are numbered before blank ones and comments are dropped, so the places in messages
        // match the file.
        var lines = new Queue<Line>(read(name).Split('\n').Select((text, i) => Line.Parse($"{file}:{i + 1}", text)).OfType<Line>());
        int root = lines.Count > 0 ? AddNode(lines) : throw new ContentException($"{file}: the outline is empty");
        open.Remove(name);
        // A line is left over when it stands beside the root, or when its indentation fits no open
        // parent.
        return lines.TryPeek(out var stray) ? throw stray.Fault("this line has no parent; check its indentation") : root;
    }

    private int AddNode(Queue<Line> lines)
    {
        var line = lines.Dequeue();
        // An include yields the other outline's root as the child. Its own line still decides the
        // branch, so "then include Other" works, but nothing can be indented beneath it.
        if (line.Words is ["include", var other])
            return AddOutline(other);

        // The id is taken and the node added before its children, which keeps id and index equal:
        // a root is 0, its first child 1, that child's child 2, and the root's second child 3.
        int id = nodes.Count;
        var node = Describe(line, id);
        nodes.Add(node);
        JsonArray children = [], roles = [];
        // A child stands exactly one level deeper. Any other indentation ends the loop and leaves
        // the line in the queue for a caller further up.
        while (CompositeTypes.ContainsKey(line.Kind) && lines.TryPeek(out var child) && child.Indent == line.Indent + IndentWidth)
        {
            // The first child of an if-judge node is the one judged and bears no mark; each later
            // one must bear one. Under other nodes a mark is a fault.
            if (child.RunsOnSuccess.HasValue != (line.IsIfJudge && children.Count > 0))
                throw child.Fault("\"then\" and \"else\" mark the children of an if-judge node after the first, and nothing else");
            int childId = AddNode(lines);
            children.Add(childId);
            roles.Add(new JsonObject
            {
                ["nodeId"] = childId,
                ["ifJudegType"] = child.RunsOnSuccess.HasValue ? 1 : 0,
                ["ifResult"] = child.RunsOnSuccess == true ? 1 : 0,
            });
        }
        node["childNodeList"] = children;
        if (line.IsIfJudge)
            node["ifJudgeDataList"] = roles;
        return id;
    }

    private static JsonObject Describe(Line line, int id)
    {
        // A name outside the table counts as a condition if it contains "Condition", else as an
        // action. A misspelt composite thus becomes an action, and the lines beneath it are
        // reported as having no parent.
        int type = CompositeTypes.GetValueOrDefault(line.Kind, line.Kind.Contains("Condition") ? ConditionType : ActionType);
        var node = new JsonObject { ["identificationName"] = line.Kind, ["id"] = id, ["NodeType"] = type };
        switch (line.Words)
        {
            case ["NodeDecoratorRepeat", var times] when int.TryParse(times, out int count):
                node["repeatTimes"] = count;
                break;
            case ["ActionTimeWaitting", var key]:
                node["parameterList"] = new JsonArray(Parameter("TimeWattingConfigStr", key));
                break;
            case ["ActionSetBoolParameter", var name, var value]:
                node["parameterList"] = new JsonArray(Parameter("BoolParameterName", name), Parameter("BoolParameterValue", value));
                break;
            // "NodeConditionCustom Hp >= 50" gives the parameter Hp an intValue of 50 and a
            // "compare" of 16, and names Hp again in the condition group.
            case ["NodeConditionCustom", var name, var sign, var value] when Comparisons.TryGetValue(sign, out int bits):
                node["parameterList"] = new JsonArray(Parameter(name, value, bits));
                node["conditionGroupList"] = new JsonArray(new JsonObject { ["parameterList"] = new JsonArray(name) });
                break;
            // Only a bare class name that needs no settings gets past this. It catches
            // "ActionTimeWaitting" without its key, a repeat count that is no integer, and extra
            // words after any other class.
            case not [not ("NodeDecoratorRepeat" or "ActionTimeWaitting" or "ActionSetBoolParameter" or "NodeConditionCustom")]:
                throw line.Fault($"these are not the settings of {line.Kind}");
        }
        return node;
    }

    /// <summary>The value's spelling decides its kind: an integer, a switch or a text.</summary>
    private static JsonObject Parameter(string name, string value, int compare = 0)
    {
        (int Kind, string Slot, JsonNode Value) typed =
            int.TryParse(value, out int number) ? (2, "intValue", number)
            : bool.TryParse(value, out bool flag) ? (5, "boolValue", flag)
            : (10, "stringValue", value);
        // Only the slot of the value's kind is written: "50" gives type 2 and intValue, "true"
        // type 5 and boolValue, "1.5" type 10 and stringValue.
        return new() { ["parameterName"] = name, ["parameterType"] = typed.Kind, [typed.Slot] = typed.Value, ["compare"] = compare };
    }

    /// <param name="RunsOnSuccess">True after "then", false after "else", null for a node that is no branch.</param>
    private sealed record Line(string Place, int Indent, bool? RunsOnSuccess, string[] Words)
    {
        public string Kind => Words[0];

        public bool IsIfJudge => Kind.StartsWith("NodeIfJudge", StringComparison.Ordinal);

        /// <summary>Null for a blank line or a comment.</summary>
        public static Line? Parse(string place, string text)
        {
            // Counted in characters before any "then" or "else", so a mark adds no depth and a tab
            // counts as one.
            int indent = text.Length - text.TrimStart().Length;
            // The text is cut at the first # and split at white space, so a setting can hold
            // neither.
            return text.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) switch
            {
                [] => null,
                ["then" or "else", _, ..] words => new Line(place, indent, words[0] == "then", words[1..]),
                var words => new Line(place, indent, null, words),
            };
        }

        public ContentException Fault(string fault) => new($"{Place}: {fault}");
    }
}
