/*
 * Checks that whatever the reward tables hand out exists and can be received. Each test takes one
 * table and resolves its type columns into a row of item or currency. How a type is read differs
 * between tables: in some it chooses the table to look in, in others the type is itself the
 * currency id.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

/// <summary>The rules of summons, the wheel, mail, the check-in and the mine's drops.</summary>
public sealed class RewardRules : ContentCheck
{
    [Fact]
    public void EverySummonLevelDrawsPropsThatExist()
    {
        // Pairs of type and quality, so that a weighted quality can be tested for at least one
        // matching item.
        var items = Rows("item").Select(item => (item.Int("Type"), item.Int("Quality"))).ToHashSet();
        for (int type = PROP_TYPE_MIN; type <= PROP_TYPE_MAX; type++)
        {
            // Keeps the table's order, which the level check below depends on: the row at index 0
            // must be level 1, the next level 2, and so on.
            var rows = Rows("shop_drawcard").FindAll(row => row.Int("ItemType") == type);
            Expect(rows.Count > 0, ContentRow.FileOf("shop_drawcard"), $"prop type {type} has no rows");
            foreach (var (index, row) in rows.Index())
            {
                row.Expect(row.Int("Level") == index + 1, "levels must run from 1 without gaps");
                row.ExpectRowOf("shop_drawcard_level", "Level");
                int[] weights = row.Ints("Weight", ',');
                row.Expect(weights.Length <= UIShop_ChanceMsgView.RowCount, "it has more qualities than the panel of odds has rows");
                // Counts the weights before the first zero; position 0 stands for quality 1.
                // "70,25,5,0" gives 3 and passes, while "70,0,5" gives 1 and fails because a
                // weight follows the zero.
                int best = weights.TakeWhile(weight => weight > 0).Count();
                row.Expect(best > 0 && weights.Skip(best).All(weight => weight == 0), "zeros belong at the tail of Weight");
                row.Expect(Enumerable.Range(1, best).All(quality => items.Contains((type, quality))), "a weighted quality has no item");
                // Only the first level is limited: it may give weight to the three lowest
                // qualities at most.
                row.Expect(index > 0 || best <= 3, "the free first summon would hand out every rare prop");
            }
        }
    }

    [Fact]
    public void TheWheelHasEightCurrencyPrizes()
    {
        foreach (var prize in Enumerable.Range(1, 8).Select(id => Row("turntable", id)))
        {
            prize.Expect(prize.Int("Type") == 2 && prize.Int("Num") > 0 && prize.Int("Weight") > 0, "it must be a winnable currency");
            prize.ExpectRowOf("currency", "itemID");
        }
        // The loop looks only at ids 1 to 8, so this catches extra rows.
        Assert.Equal(8, Rows("turntable").Count);
    }

    [Fact]
    public void MailArrivesAndCanBeTaken()
    {
        foreach (var mail in Rows("email"))
        {
            // The allowed range of Days depends on MailType: 0 to 6 for type 1, at least 1 for
            // type 2. Other types fail.
            mail.Expect((mail.Int("MailType"), mail.Int("Days")) is (1, >= 0 and <= 6) or (2, >= 1), "it is never sent");
            mail.Expect(mail.Int("Type") is 1 or 2 && mail.Int("Expired") >= 1, "it cannot be taken");
            mail.ExpectTextKeys("MailTipsKey");
            // Empty awards are left out, so a mail without any passes.
            foreach (int[] award in new[] { mail.Ints("Award1"), mail.Ints("Award2") }.Where(award => award.Length > 0))
            {
                // An award must have exactly three numbers, the last above 0. Up to PROP_TYPE_MAX
                // the first is a prop type that must match the item's own. Above that it is the
                // currency id itself, and the second number is not looked at.
                bool sound = award is [var type, var id, > 0] && (type <= PROP_TYPE_MAX
                    ? Row("item", id).Int("Type") == type
                    : TableDatas.HasId("currency", type.ToText()) && !CURRENCY_TYPE_KEY_GROUP.Contains(type));
                mail.Expect(sound, "an award must be a prop or a currency, and no key: those are lost at their ceiling");
            }
        }
    }

    [Fact]
    public void EachCheckInDayPays()
    {
        foreach (var day in Enumerable.Range(1, 7).Select(id => Row("checkin", id)))
        {
            day.Expect(day.Int("Num") > 0, "it pays nothing");
            // For type 1 the prop's id stands in Parameter. Otherwise Type is the id of the
            // currency.
            if (day.Int("Type") == 1)
                day.ExpectRowOf("item", "Parameter");
            else
                day.ExpectRowOf("currency", "Type");
        }
    }

    [Fact]
    public void DropsGiveThingsThatExist()
    {
        foreach (var drop in Rows("drop_true"))
        {
            for (int slot = 1; slot <= 10; slot++)
            {
                int type = drop.Int($"ItemType{slot}");
                // All ten slots must carry a known type, so an unused slot cannot be left at 0.
                // Types 3 and 4 are accepted without looking up an id.
                drop.Expect(type is >= 1 and <= 4, $"ItemType{slot} is unknown");
                if (type is 1 or 2)
                    drop.ExpectRowOf(type == 1 ? "item" : "currency", $"itemID{slot}");
            }
        }
    }
}
