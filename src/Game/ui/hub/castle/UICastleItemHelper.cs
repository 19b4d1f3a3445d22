using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>One entry of the castle: the system that opens it, its label's text key and the currency that it shows.</summary>
public sealed record UICastleItemConfigData(int SystemID, string ButtonKey, int TokenID);

/// <summary>The castle's four entries. The first two are building sites, which nothing opens.</summary>
public static class UICastleItemHelper
{
    public const int Research = 2;
    public const int Mine = 3;

    public static IReadOnlyList<UICastleItemConfigData> data { get; } =
    [
        new(10041, "基地按钮key03", CURRENCY_TYPE_ORE),
        new(10042, "基地按钮key03", CURRENCY_TYPE_ORE),
        new(10043, "基地按钮key03", CURRENCY_TYPE_ORE),
        new(10044, "基地按钮key04", CURRENCY_TYPE_PICKAXE),
    ];

    public static int GetSystemID(int index) => data[index].SystemID;

    public static int GetTokenID(int index) => data[index].TokenID;

    public static string GetButtonKey(int index) => data[index].ButtonKey;
}
