/*
 * Tests how partners fill, leave and keep their slots, and how a deployed partner's strength
 * follows from the hero's. Opening a system frees a slot, owning a partner allows it to be
 * presented, and the slot array is stored so that a restart can rebuild it. Refusals are seen both
 * in the returned value and in the error log.
 */
namespace Rubblefoot.Tests.Game.Progression;

public sealed class PartnerTests : GrowthTest
{
    private static PartnerSystem Partners => Systems.Partner;

    private static int[] Slots => [.. Partners.presences.Select(member => member.tableId)];

    [Fact]
    public void PartnersTakeTheFirstOpenSlotAndKeepItOverARestart()
    {
        Open("10022");
        Open("10024");
        Assert.False(Partners.Present(Pip));
        Own(Pip, Mossy, 3003);

        // The query runs in order while it is compared: Pip takes index 1, its repeat is refused,
        // Mossy takes index 3, and 3003 finds no open slot.
        Assert.Equal([true, false, true, false], new[] { Pip, Pip, Mossy, 3003 }.Select(Partners.Present));
        Assert.Equal(["Partner Not Possess 3001", "Partner already Present 3001", "Present Failed 3003"], Game.TakeErrors());
        Assert.Equal([0, Pip, 0, Mossy, 0], Slots);

        // 3003 inherits Mossy's index 3, and recalling Pip empties index 1, hence the vacancy.
        Assert.True(Partners.Replace(Mossy, 3003) && Partners.Recall(Pip) && Partners.HaveVacancy());
        Assert.Equal([3003], Partners.all.Where(member => member.present).Select(member => member.tableId));
        Restart();
        Assert.Equal([null, null, null, 3003, null], Partners.GetPresentPartners().Select(member => member?.tableId));
    }

    [Fact]
    public void ADeployedPartnerFightsWithItsShareOfTheHerosAttack()
    {
        double bare = Hero(Attack);
        Open("10021");
        Own(Mossy);
        Partners.Present(Mossy);
        var member = Partners.presences[0];

        var fighter = PropertyManager.GetInstance().CreateRoleProterty(Mossy, 1);

        AssertClose(bare * (1 + Props.tableDatas.GetHavingBonus(Mossy, 1)), Hero(Attack));
        AssertClose(Hero(Attack) * (member.initial1 + member.increase1), fighter[Attack].ToDouble());
        AssertClose(member.initial2, fighter[GameConstants.COMBAT_ATTRIBUTE_ATTACK_SPEED].ToDouble());
        Assert.Matches(@"^Attack \+ \d+\.\d\d%$", member.value);
    }

    [Fact]
    public void AnUnknownOrRepeatedStoredPartnerLeavesAnEmptySlot()
    {
        // Index 0 gets an id without a partner, and index 2 repeats the Pip of index 1; both end
        // empty with one error apiece.
        foreach (var (slot, id) in new[] { 999, Pip, Pip }.Index())
            Preferences.SetInt($"tarvo_partner_present_{slot}", id);
        Restart();

        Assert.Equal([0, Pip, 0, 0, 0], Slots);
        Assert.Equal(2, Game.TakeErrors().Length);
    }

    /// <summary>Before any level, where nothing but the partner system itself can bring the roster up to date.</summary>
    private static void Own(params int[] ids) => Props.AddProps(GameConstants.PROP_TYPE_PARTNER, ids);
}
