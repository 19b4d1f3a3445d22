/*
 * Decides when a feature opens. Create turns the table's infix expression into postfix and fills
 * the slots that its digits name. OnMsg passes progress events to the slots and evaluates the
 * expression when one is reached; Check and IsPassedBy evaluate it on demand. The work stacks are
 * shared by all instances, so each use clears them first.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>
/// When one feature opens: an expression of digits (condition slots), "&amp;", "|" and brackets. The operators have no precedence and
/// group from the right. An empty slot counts as reached, and an empty expression is never true.
/// </summary>
public sealed class SystemCsv
{
    public const int __OPEN_COUNT__ = 5;

    private const string IllegalCharacter = "存在不合法的字符 : ";

    private static readonly PerRun<Stack<char>> OperStack = new(() => []);
    private static readonly PerRun<Stack<char>> IndexStack = new(() => []);
    private static readonly PerRun<Stack<bool>> ConditionStack = new(() => []);

    public readonly SystemCondition?[] openConditions = new SystemCondition?[__OPEN_COUNT__];
    public string systemId = "";

    /// <summary>In postfix.</summary>
    public string openExpression = "";

    public static string? GetSystemOpenCsv(string id, string column) => TableDatas.GetData(SystemManagement.__FILE_NAME__, id, column);

    public static SystemCsv Create(string id)
    {
        var csv = new SystemCsv { systemId = id, openExpression = ConvertInfixToSuffix(GetSystemOpenCsv(id, "OpenExpression") ?? "") };
        for (int i = 0; i < __OPEN_COUNT__; i++)
        {
            int kind = TableDatas.Get<int>(SystemManagement.__FILE_NAME__, id, $"ConditionOpen{i}");
            // A kind without a case gives null, an empty slot, which GetReach takes as reached.
            csv.openConditions[i] = CreateCondition(kind, GetSystemOpenCsv(id, $"OpenPara{i}") ?? "");
        }
        return csv;
    }

    /// <summary>
    /// A level's parameter may carry a suffix after a dash, which is dropped: "12-3" waits for
    /// level 12.
    /// </summary>
    public static SystemCondition? CreateCondition(int kind, string parameter) => (SystemConditionType)kind switch
    {
        SystemConditionType.LEVEL_COMPLETE => new LevelComplete(ParseId(parameter.Split('-')[0])),
        SystemConditionType.TASK_COMPLETE => new TaskComplete(ParseId(parameter)),
        SystemConditionType.TASK_START => new TaskStart(ParseId(parameter)),
        SystemConditionType.TUTORIAL_END => new TutorialEnd(ParseId(parameter)),
        _ => null,
    };

    /// <summary>
    /// Digits go straight to the output and operators wait on a stack until a bracket closes or the
    /// text ends. So "0&amp;1|2" becomes "012|&amp;", which means 0&amp;(1|2), while "(0&amp;1)|2"
    /// becomes "01&amp;2|".
    /// </summary>
    public static string ConvertInfixToSuffix(string infix)
    {
        var (operators, output) = (OperStack.Value, IndexStack.Value);
        operators.Clear();
        output.Clear();
        foreach (char symbol in infix)
        {
            switch (symbol)
            {
                case >= '0' and <= '9':
                    output.Push(symbol);
                    break;
                case '&' or '|' or '(':
                    operators.Push(symbol);
                    break;
                // Without this case the loop below would pop an empty stack and throw. The empty
                // result never evaluates to true, so the feature stays shut.
                case ')' when !operators.Contains('('):
                    Log.Error($"The unlock expression \"{infix}\" closes a bracket that it never opened.");
                    return "";
                case ')':
                    // The opening bracket is popped too but not written out.
                    while (operators.Pop() is var pending and not '(')
                        output.Push(pending);
                    break;
                default:
                    Log.Error(IllegalCharacter + symbol);
                    break;
            }
        }
        // A stack enumerates from its top, so the output is reversed back into writing order,
        // while the operators left over come out last pushed first. That makes them group from the
        // right. A bracket left open also lands in the result, and Calculate then rejects it.
        return string.Concat(output.Reverse().Concat(operators));
    }

    /// <summary>
    /// True for an index past the last slot as well as for an empty slot. IsPassedBy relies on
    /// this: it touches the slot only after GetReach has said false, when the slot must exist.
    /// </summary>
    public bool GetReach(int index) => index is < 0 or >= __OPEN_COUNT__ || openConditions[index] is not { IsReach: false };

    public bool Calculate() => Calculate(GetReach);

    /// <summary>Whether the expression holds with the slots reached in this run and those that the main chain has passed.</summary>
    public bool IsPassedBy(int mainTaskID, bool mainTaskDone) =>
        Calculate(index => GetReach(index) || openConditions[index]!.IsPassedBy(mainTaskID, mainTaskDone));

    /// <summary>
    /// The value stack is shared, so isReached must not start another calculation.
    /// </summary>
    private bool Calculate(Func<int, bool> isReached)
    {
        var values = ConditionStack.Value;
        values.Clear();
        foreach (char symbol in openExpression)
        {
            if (char.IsAsciiDigit(symbol))
            {
                // Subtracting '0' turns the character into its slot number: '3' gives 3.
                values.Push(isReached(symbol - '0'));
            }
            else if (symbol is '&' or '|' && values.TryPop(out bool right) && values.TryPop(out bool left))
            {
                // The right operand was pushed last and so is popped first. An operator that finds
                // fewer than two values falls through to the error branch and makes the whole
                // expression false.
                values.Push(symbol == '&' ? left && right : left || right);
            }
            else
            {
                Log.Error(IllegalCharacter + symbol);
                return false;
            }
        }
        return values.TryPop(out bool result) && result;
    }

    public bool Check()
    {
        // Each slot checks itself before the expression is evaluated, so one reached here already
        // counts in this result.
        foreach (var condition in openConditions)
            condition?.Check();
        return Calculate();
    }

    /// <returns>True when the event reached a slot and the expression now holds.</returns>
    public bool OnMsg(SystemConditionType type, SMValue value)
    {
        bool reached = false;
        // The |= operator does not short-circuit, so each slot sees the event even after another
        // was reached by it. Two slots that await the same task are both marked.
        foreach (var condition in openConditions)
            reached |= condition?.OnMsg(type, value) ?? false;
        // A slot reports true only for the event that reaches it, so a repeat of that event
        // returns false here even though the expression still holds.
        return reached && Calculate();
    }

    private static int ParseId(string parameter)
    {
        if (Invariant.TryParse(parameter, out int id))
            return id;
        // The slot is still created, with -1 as the id it awaits, so GetReach does not take it for
        // an empty one.
        Log.Error($"The unlock condition \"{parameter}\" is not an id.");
        return -1;
    }
}
