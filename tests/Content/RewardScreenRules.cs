/*
 * Checks the reward tables against the constants of the screens that show them, so a change to a
 * screen's size or type codes is tested here too. Each test reads one table and shares nothing
 * with the others.
 */
namespace Rubblefoot.Tests.Content;

/// <summary>What the summon results, the wheel and the check-in take for granted.</summary>
public sealed class RewardScreenRules : ContentCheck
{
    [Fact]
    public void TheWheelHasACurrencyOnEachBoard()
    {
        var rows = Rows("turntable");
        // Compares ids in table order, so a gap, an extra row or a swapped pair fails.
        Expect(rows.Select(row => row.Id).SequenceEqual(Enumerable.Range(1, UIRouletteScript.Sectors)), "turntable", "the ids must be 1 to 8");
        foreach (var row in rows)
        {
            row.Expect(row.Int("Type") == (int)RouletteTableData.AwardType.Currency, "the wheel can show only currencies");
            row.ExpectRowOf("currency", "itemID");
        }
    }

    [Fact]
    public void EachCheckInDayPaysAPropOrACurrency()
    {
        foreach (var row in Enumerable.Range(1, 7).Select(day => Row(UICheckInDay.tableName, day)))
        {
            row.Expect(row.Int("Num") > 0, "pays nothing");
            // PropReward sends the lookup to Parameter; with any other value, Type is itself the
            // currency id.
            if (row.Int("Type") == UICheckInDay.PropReward)
                row.ExpectRowOf("item", "Parameter");
            else
                row.ExpectRowOf("currency", "Type");
        }
    }

    [Fact]
    public void TheOddsFitTheirPanel()
    {
        // Zero weights count too, as the length of the whole list must fit the panel.
        foreach (var row in Rows("shop_drawcard"))
            row.Expect(row.Ints("Weight", ',').Length <= UIShop_ChanceMsgView.RowCount, "has more qualities than the panel has rows");
    }
}
