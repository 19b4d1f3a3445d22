namespace Rubblefoot.Game.Core;

/// <summary>A currency's icon and text keys; null for an unknown currency.</summary>
public static class CurrencyHelper
{
    public const string TableName = "currency";
    public const string AtlasName = "Common";

    public static string? GetCurrencyIconName(int currencyID) => TableDatas.GetData(TableName, currencyID, "Icon");

    public static string? GetCurrencyNameKey(int currencyID) => TableDatas.GetData(TableName, currencyID, "NameKey");

    public static string? GetCurrencyDescKey(int currencyID) => TableDatas.GetData(TableName, currencyID, "DescribeKey");
}
