/*
 * Holds the fixed list of commands with their parameter limits and hints, and the longer help
 * texts by command type. UITestView fills its dropdown from the list and turns the selected name
 * back into a command with GetCommand. ConsoleCommandDispatcher then enforces the limits given
 * here, so they must agree with the parameters it reads.
 */
using static Rubblefoot.Game.Data.GameConstants;
using static UITest.CommandType;

namespace UITest;

/// <summary>What the console offers, and its help texts.</summary>
public sealed class ConsoleConfig
{
    private const string Rule = "******************\n";
    private const string NoParameters = "无参数";

    /// <summary>
    /// The two numbers are the least and the most parameters: 变更属性 takes 3 to 4 because its sprite
    /// id may be left out. A new command needs a line here and a case in the dispatcher's switch,
    /// which otherwise answers that the command is invalid.
    /// </summary>
    public ConsoleCommand[] commonds { get; } =
    [
        Command(无敌, 0, 0, NoParameters),
        Command(输出玩家ID, 0, 0, ""),
        Command(操作代币, 2, 2, "参数1：代币类型，参数2：增加多少（负数为减）"),
        Command(变更属性, 3, 4, "参数1：属性类型 参数2：系数 参数3：幂指数 参数4：角色SpriteID（可不传）"),
        Command(关卡操作, 2, 3, "参数1：0大关卡1小关卡100跳转关卡 参数2：成功或失败 在跳转关卡中代表关卡id 参数3：成功或失败的补充条件"),
        Command(新手引导开关, 1, 1, "参数1：0-关 1-开"),
        Command(输出_系统提供属性参数列表, 2, 3, "参数1：角色类型 参数2：属性ID 参数3：角色表ID"),
        Command(输出_场内角色属性值列表, 2, 2, "参数1：角色类型 参数2：角色表ID"),
        Command(打开广告测试界面, 0, 0, NoParameters),
        Command(打开多语言测试界面, 0, 0, NoParameters),
        Command(增加道具, 2, 2, "参数1：道具ID 参数2：数量"),
    ];

    /// <summary>
    /// A command may be left out, as 增加道具 is; the console then shows its name and hint instead.
    /// </summary>
    public Dictionary<CommandType, string> helps { get; } = new()
    {
        [无敌] = "怪一下就死",
        [输出玩家ID] = Rule + "操作代币：\n\t不需要参数，直接RUN",
        [操作代币] = Rule + $"操作代币：\n类型：\n\t{CURRENCY_TYPE_GOLD}-金币\n\t{CURRENCY_TYPE_DIAMOND}-钻石\n操作数：\n\t正数为加、负数为减。",
        [变更属性] = Rule + "变更属性：\nTips：\n\t1)此操作不影响存储，只对此次运行有效；\n\t2)使用此GM后，若升级该属性，则此操作失效，\n\t该属性值恢复真实值；\n"
            + "\t3)在角色信息界面可查看当前值，界面中HP为\n\t最大血量非当前血量。\n\t4)系数与幂指数：指的是科学计数法中的名词，系数×10^幂指数\n"
            + $"类型：\n\t{COMBAT_ATTRIBUTE_ATTACK_POWER}-攻击力\n\t{COMBAT_ATTRIBUTE_HP_MAX}-最大血量\n"
            + $"\t{COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED}-血量回复速度\n\t{COMBAT_ATTRIBUTE_CRIT_RATE}-暴击率\n"
            + $"\t{COMBAT_ATTRIBUTE_CRITIAL_DAMAGE}-暴击伤害\n\t{COMBAT_ATTRIBUTE_ATTACK_SPEED}-攻击速度\n\t{COMBAT_ATTRIBUTE_HP}-当前血量\n"
            + "属性值：\n\t变更后的属性值\n角色SpriteID：\n\t可不传，默认为主角",
        [关卡操作] = "参数1：0大关卡 1小关卡 100跳转关卡\n参数2：（如果参数1为0那么后面固定为1000）1000成功2000失败\n"
            + "如果参数1为100，那么该参数则作为关卡表中的关卡ID使用(用于跳转大关卡使用)\n"
            + "参数3：(可忽略)1001成功-敌全灭\n2001失败-主角死\n2002失败-大关卡或小关卡时间超时",
        [新手引导开关] = "0-关 1-开",
        [输出_系统提供属性参数列表] = "输入：\n参数1：角色类型\n参数2：属性ID\n参数3：角色表ID（可选-输入无效时，初始值系统参数输出会空缺）"
            + "输出：\n各属性相关系统对此 角色类型、属性 的影响参数",
        [输出_场内角色属性值列表] = "输入：\n参数1：角色类型\n参数2：角色表ID输出：\n场内相同角色类型、相同角色表ID的某一个Sprite的属性值列表",
    };

    public List<string> GetOptionData() => [.. commonds.Select(command => command.name)];

    /// <summary>
    /// Needs the exact name. Null, as when nothing is selected, finds no command.
    /// </summary>
    public ConsoleCommand? GetCommand(string? name) => Array.Find(commonds, command => command.name == name);

    /// <summary>
    /// Takes the minimum first, whereas the record wants the maximum first, hence the swap at the
    /// end.
    /// </summary>
    private static ConsoleCommand Command(CommandType type, int least, int most, string hint) => new(type, type.ToString(), hint, most, least);
}
