namespace Rubblefoot.Game.UI;

/// <summary>A row of "level_type" as the dungeon screens read it, with the player's keys to it.</summary>
public readonly record struct DungeonType(int ID)
{
    public const string TableName = "level_type";

    public string NameKey => Row.Text("Name");
    public string DescribeKey => Row.Text("Describe");
    public string UnlockSystemID => Row.Text("Unlock");
    public string CardPicture => Row.Text("TypeBG");
    public string RewardPicture => Row.Text("UIDecorate01");
    public string Banner => Row.Text("UIDecorate02");

    /// <summary>The key's currency; 0 or less for none.</summary>
    public int TicketID => Row.Int("TicketID");

    public int Keys => TicketID > 0 ? CoinProxy.GetInstance().GetKeyCount(TicketID) : 0;
    public int KeyAdID => KeyRow.Int("Advert_ID");
    public int KeysPerAd => KeyRow.Int("Advert_Quantity");

    /// <summary>The keys in hand over the day's free ones.</summary>
    public string KeysText => $"{Keys.ToText()}/{KeyRow.Int("FreeCeiling").ToText()}";

    private TableRow Row => new(TableName, ID);
    private TableRow KeyRow => new(CurrencyHelper.TableName, TicketID);

    /// <summary>What a win pays, with the player's bonus, whatever the currency.</summary>
    public static OperationData RewardOf(LevelTableData level) =>
        OperationData.Create(level.rewardNum, level.rewardNumPower)
        * Player.GetInstance().NonRoleProperty[GameConstants.NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_ACTIVITY].ToFloat();
}
