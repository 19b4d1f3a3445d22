/*
 * Buys attack upgrades with gold and checks price, attack, power and level, both in the running
 * game and after a restart reads them back from storage. A separate test loads a small price table
 * to pin down the formula. Price and Growth are read anew at each use, so they follow each
 * purchase and restart.
 */
namespace Rubblefoot.Tests.Game.Progression;

public sealed class AttributeGrowthTests : GrowthTest
{
    private static AttributeGrowthSystem Growth => Systems.AttributeGrowthSystem;

    [Fact]
    public void UpgradesSpendGoldAndRaiseEverythingAlikeBeforeAndAfterARestart()
    {
        GiveGold(OperationData.Create(100, 3));
        var (gold, power, attack, price) = (Gold, Power, Hero(Attack), Price);
        double spent = 0;
        for (int i = 0; i < 30; i++)
        {
            // Added before the purchase, because buying raises the price.
            spent += Price;
            Growth.IntifyAttribute(Attack);
        }

        AssertClose(gold - spent, Gold);
        // The growth of level 2 is used for all thirty steps from level 1 to 31, which holds while
        // these levels share one piece of the table.
        AssertClose(attack + 30 * Growth.tableDatas.GetAttributeGrowthValue(Attack, 2).ToDouble(), Hero(Attack));
        Assert.True(Power > power && Price > price);

        (power, price) = (Power, Price);
        Restart();
        Assert.Equal((31, price), (Growth.GetCurrentLv(Attack), Price));
        AssertClose(power, Power);
    }

    [Fact]
    public void WithoutTheGoldNothingIsBought()
    {
        // Adds the negative of the balance, which leaves exactly zero.
        GiveGold(0 - CoinProxy.GetInstance().gold);
        Growth.IntifyAttribute(Attack);
        Assert.Equal(1, Growth.GetCurrentLv(Attack));
    }

    [Fact]
    public void BuyingStopsAtTheMaximumAndTakesNoMoreGold()
    {
        int max = Growth.tableDatas.tableDataDic[Attack].maxLv;
        // Added to the starting level 1, this gives one below the maximum. The restart makes the
        // growth system read it.
        AttributeGrowthProxy.GetInstance().AddAttributeLVOriginalData(Attack, max - 2);
        Restart();
        // Ten times the price, so the second purchase can't fail for lack of gold.
        GiveGold(Growth.GetCurrentIntensifyPrice(Attack) * 10);

        Growth.IntifyAttribute(Attack);
        double gold = Gold;
        Growth.IntifyAttribute(Attack);

        Assert.Equal((max, true, gold), (Growth.GetCurrentLv(Attack), Growth.IsMaxLv(Attack), Gold));
    }

    /// <summary>
    /// The price is the base plus a step times (level - SpendDate02). Level 2 gives 123 + 0.21 * 1
    /// = 123.21, rounded up to 124, and level 99 gives 123 + 0.21 * 98 = 143.58, so 144. Level 100
    /// starts the next piece: 2000 + 0.5 * 1 = 2000.5, left unrounded, and level 500 gives 2000 +
    /// 0.5 * 401. Level 0 lies before the first piece and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 124)]
    [InlineData(99, 144)]
    [InlineData(100, 2000.5)]
    [InlineData(500, 2200.5)]
    public void PricesFollowThePieceOfTheLevelAndAreWholeBelowAThousand(int level, double price)
    {
        // The higher piece is listed first, so the lookup can't lean on rows in rising order.
        TableDatas.LoadCsv("attribute", """
            ID,AttributeParameters,level,AttributeGrowth,SpendDate01,SpendDate01_Power,SpendDate02,SpendDate03,SpendDate03_Power
            1,1&109&101,100,1,2,3,99,0.5,0
            2,1&109&101,1,1,123,0,1,0.21,0
            """);
        var table = new AttributeGrowthTableDatas();
        table.Init();

        Assert.Equal(price, table.GetPriceValue(109, level).ToDouble(), 0.01);
    }

    private static double Price => Growth.GetCurrentIntensifyPrice(Attack).ToDouble();

    private static void GiveGold(OperationData amount) =>
        CoinProxy.GetInstance().OperateCoin(GameConstants.CURRENCY_TYPE_GOLD, amount, MonitorOperation.Plus, CurrencyObtainPass.GM);
}
