/*
 * Splits the text typed in the console into pieces, checks their number and form, and runs the
 * action that belongs to the command's type. Dispatch is the one way in; the private methods rely
 * on its checks and do not repeat them. Results reach the tester by two routes: the returned line,
 * and longer reports that Show sends as a message, for which UITestView listens with its Print
 * method.
 */
using System.Text;
using static UITest.CommandType;

namespace UITest;

/// <summary>Checks a command's parameters and carries it out.</summary>
public sealed class ConsoleCommandDispatcher
{
    /// <summary>
    /// Looked up afresh at each use; both users cope with null, by changing nothing or by reporting
    /// no sprite.
    /// </summary>
    private static ISpriteHelper? Sprites => GameServer.GetInstance().SpriteHelper;

    /// <returns>What to print; null when a parameter is not the whole number that it must be, and nothing was done.</returns>
    public string? Dispatch(ConsoleCommand command, string? parameters)
    {
        // Null counts as no parameters, and extra blanks vanish: "  1   100 " gives two pieces.
        string[] pieces = (parameters ?? "").Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The switch below indexes numbers without looking at its length, so the minimum set in
        // ConsoleConfig must cover each index that a command reads unconditionally.
        if (pieces.Length < command.parameterMinCount)
            return $"参数个数错误, 需要至少{command.parameterMinCount}个参数";
        if (pieces.Length > command.parameterMaxCount)
            return $"参数个数错误, 参数上线是{command.parameterMaxCount}个参数";
        // 变更属性 is exempt, so its pieces may be something other than whole numbers.
        if (command.type != 变更属性 && !Array.TrueForAll(pieces, piece => Invariant.TryParse(piece, out int _)))
            return null;

        // A piece that does not parse holds its place with 0, which keeps the positions in numbers
        // and pieces the same.
        int[] numbers = Array.ConvertAll(pieces, piece => Invariant.TryParse(piece, out int number) ? number : 0);
        // The currency store takes an unknown type for a fault of the game's own; the tester only mistyped it.
        if (command.type == 操作代币 && !CoinProxy.IsCurrency(numbers[0]))
            return $"没有这种代币类型: {numbers[0]}";
        switch (command.type)
        {
            case 无敌: GameConstants.DEBUG_GM_UNSTOPPABLE = true; break;
            case 输出玩家ID: Show(Player.DeviceID); break;
            case 操作代币: OperationToken(numbers[0], numbers[1]); break;
            case 变更属性: OperationProperty(pieces, numbers[0], OperationData.Create(numbers[1], numbers[2])); break;
            case 关卡操作: OperationLevel(pieces); break;
            // The tester types 0 for off, which becomes true for skipping.
            case 新手引导开关: Tutorial.GetInstance().SkipTutorial(numbers[0] == 0); break;
            // The pattern fits exactly three numbers; with two, the table id is null.
            case 输出_系统提供属性参数列表: ShowContributions(numbers[0], numbers[1], numbers is [_, _, var tableID] ? tableID : null); break;
            case 输出_场内角色属性值列表: ShowAttributes(numbers[0], numbers[1]); break;
            case 打开广告测试界面: AdSystem.GetInstance().OpenAdTest(); break;
            case 打开多语言测试界面: OpenLocalizationTool(); break;
            case 增加道具: AddProp(numbers[0], numbers[1]); break;
            default: return "无效命令";
        }
        return $"{command.type}: {string.Join(' ', pieces)}";
    }

    /// <summary>
    /// The sign of the count picks the operation and the store gets the absolute amount: -50
    /// becomes Minus with 50. As a long, even the lowest int can be negated without overflow.
    /// </summary>
    private static void OperationToken(int type, long count)
    {
        Logger.Log($"@GM OperationToken() type = {type}, count = {count}");
        var operation = count < 0 ? MonitorOperation.Minus : MonitorOperation.Plus;
        CoinProxy.GetInstance().OperateCoin(type, Math.Abs(count), operation, isFree: true, CurrencyObtainPass.GM);
    }

    /// <summary>Lasts only until a system next recomputes the attribute.</summary>
    private static void OperationProperty(string[] pieces, int attributeID, OperationData value)
    {
        Logger.Log("@GM OperationProperty() parameters = " + string.Concat(pieces.Select(piece => piece + "\t")));
        // Three pieces mean the main role. A fourth names a sprite by id, and if it is no integer
        // or no such sprite exists, there is no target.
        var target = pieces is not [_, _, _, var sprite] ? Player.GetInstance().MainRoleProperty
            : Invariant.TryParse(sprite, out int spriteID) ? Sprites?.GetSprite(spriteID)?.SpriteProperties
            : null;
        // Without a target or a matching attribute nothing is assigned, yet Dispatch still returns
        // its usual line.
        target?.FindProperty(attributeID)?.value = value;
    }

    /// <summary>
    /// Sends the pieces on as text, with null for a third that was not typed.
    /// </summary>
    private static void OperationLevel(string[] pieces) =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_DEBUG, pieces[0], pieces[1], pieces.ElementAtOrDefault(2));

    /// <param name="roleTableID">
    /// Optional: without it, or for an id that has no starting values, the initial-value system has no line to give, and asking it would
    /// log the missing row as a fault of the tables.
    /// </param>
    private static void ShowContributions(int roleType, int attributeID, int? roleTableID)
    {
        var systems = SystemsManager.GetInstance();
        var report = Report($"roleType = {roleType}, attributeID = {attributeID}, roleTableID = {roleTableID ?? -1}");
        // Stays null unless an id was given and has starting values.
        object? role = roleTableID is { } id && systems.AttributeInitialValueSystem.HasStartingValues(id) ? id : null;
        int number = 0;
        foreach (var system in systems.SystemsDic.Values)
        {
            // Systems without valid parameters are passed over before the number goes up, so the
            // printed lines count 1, 2, 3 without gaps.
            if (system.GetAttributeFormulaParameters(roleType, attributeID, role) is { } parameters && parameters.IsValidParameters())
                report.Append($"{++number}->->{parameters.ToString(withAttributeID: false)}\n");
        }
        Show(report.ToString());
    }

    private static void ShowAttributes(int roleType, int spriteTableID)
    {
        var report = Report($"roleType = {roleType}, spriteTableID = {spriteTableID}");
        // Appending null adds nothing, so a sprite that is not found leaves the heading alone.
        Show(report.Append(FindSprite(roleType, spriteTableID)?.SpriteProperties).ToString());
    }

    /// <summary>
    /// Several sprites can share a table id; the first in the helper's order is taken.
    /// </summary>
    private static BaseSprite? FindSprite(int roleType, int tableID)
    {
        if (Sprites is not { } sprites)
            return null;
        foreach (int id in sprites.GetSpriteIDs(roleType))
        {
            if (sprites.GetSprite(id) is { } sprite && sprite.TableId == tableID)
                return sprite;
        }
        return null;
    }

    private static void OpenLocalizationTool()
    {
        if (!UIManager.GetInstance().PanelIsOpen(UIViewDefine.UITestLocalizationTextView))
            UIManager.GetInstance().Open(UIViewDefine.UITestLocalizationTextView);
    }

    private static void AddProp(int propID, int count)
    {
        var props = SystemsManager.GetInstance().PropGrowthSystem;
        // An unknown prop id is ignored, with no message of its own.
        if (props.tableDatas.tableDatas.ContainsKey(propID))
            props.AddProp(propID, count, autoSave: true);
    }

    private static StringBuilder Report(string heading) => new($"{new string('=', 40)}\n{heading}\n{new string('-', 66)}\n");

    private static void Show(string text) => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_GM_SHOW_TEXT, text);
}
