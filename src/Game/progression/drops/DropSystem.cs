/*
 * Loads the drop rows on construction and then waits for MSG_DROP, whose listener draws one slot
 * of the named row. Props go to PropGrowthSystem with a message for the flight, while coins go to
 * CoinProxy, which is given the start position too. Release ends the listening.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Turns what the mine gives up into one weighted reward, and sends it flying from the spot.</summary>
public sealed class DropSystem
{
    public const string TableName = "drop_true";

    public readonly Dictionary<int, DropTableData> tableDatas = [];

    private readonly Subscriptions listeners = new();

    public DropSystem()
    {
        foreach (var row in TableRow.All(TableName))
            tableDatas[row.Id] = new(row);
        listeners.Add<int, CurrencyObtainPass, Vector2>(ENUM_MSG_TYPE.MSG_DROP, OnDropID);
    }

    /// <summary><see cref="Null"/> can be drawn and gives nothing; <see cref="Ignore"/> marks an unused slot.</summary>
    public enum DropTypeEnum { Item = 1, Coin = 2, Null = 3, Ignore = 4 }

    public void OnDropID(int dropID, CurrencyObtainPass pass, Vector2 screenPosition)
    {
        // An id without a row drops nothing.
        if (!tableDatas.TryGetValue(dropID, out var row))
            return;

        var position = UIManager.GetInstance().UICamera.ScreenToWorld(new Vector3(screenPosition, 0));
        // The slots carry running sums, not their own weights: weights of 10, 30 and 60 are stored
        // as 10, 40 and 100, and the total is the last sum. A drawn Null slot matches neither
        // case.
        switch (WeightedDraw.Pick(row.dropItemDatas, row.totleWeightSum, slot => slot.RandomWeight))
        {
            case { Type: (int)DropTypeEnum.Item } prop:
                SystemsManager.GetInstance().PropGrowthSystem.AddProp(prop.ID, prop.Count, autoSave: true);
                GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_DROP_ITEM, prop.ID, prop.Count, position);
                break;
            case { Type: (int)DropTypeEnum.Coin } coin:
                CoinProxy.GetInstance().AddCoinWithAnimation(
                    coin.ID, Amount(coin), position, isFree: false, flyingStartPosOnUI: true, pass);
                break;
        }
    }

    public void Release() => listeners.Clear();

    private static int Amount(DropTableData.DropItemTableData coin)
    {
        if (coin.ID != GameConstants.CURRENCY_TYPE_ORE)
            return coin.Count;
        var factor = Player.GetInstance().NonRoleProperty[GameConstants.NON_COMBAT_ATTRIBUTE_ADDITIONAL_REWARDS_FOR_ORE_GAIN];
        // The factor multiplies the whole count, so 1 leaves it unchanged. Fractions are cut off:
        // 3 ore at 1.5 gives 4.
        return (int)(coin.Count * factor.ToDouble());
    }
}
