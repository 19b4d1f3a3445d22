/*
 * Covers equipment from the first copy to the merge: owning, wearing, intensifying and saving.
 * Copies go into the saved props, a batch press turns them into levels or merges them into the
 * next piece, and the hero's attributes and power are recalculated from what is owned and worn.
 * Expected numbers come from the same tables that the game reads, so most checks hold whatever the
 * balance values are.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Progression;

public sealed class PropTests : GrowthTest
{
    private const int Any = PropGrowthSystem.Any;

    private static PropProxy Saved => PropProxy.GetInstance();
    private static EquipmentProxy Worn => EquipmentProxy.GetInstance();
    private static EquipmentSystem Gear => Systems.EquipmentSystem;

    [Fact]
    public void OwningWearingAndIntensifyingEachRaiseTheHeroAndAllOutlastARestart()
    {
        double bare = Hero(Attack);
        Props.AddProps(PROP_TYPE_EQUIPMENT, [Post, Pipe]);
        // The bonuses for owning are added together before they multiply the bare attack; the
        // bonus for wearing, checked further down, multiplies that result again.
        AssertClose(bare * (1 + Props.tableDatas.GetHavingBonus(Post, 1) + Props.tableDatas.GetHavingBonus(Pipe, 1)), Hero(Attack));
        Assert.Equal(
            (Pipe, 0, false), (Gear.WeaponID_MaxWearingBonus, Gear.ShieldID_MaxWearingBonus, Gear.IsWearingMaxBonusEquipment(Any)));

        double owning = Hero(Attack);
        Worn.CurrentEquippedWeaponID = Pipe;
        AssertClose(owning * (1 + Gear.tableDatas.GetWearingBonus(Pipe, 1)), Hero(Attack));
        Assert.True(Gear.IsWearingMaxBonusEquipment(Any));

        double wearing = Power;
        var popups = Hear<UIIntensifyFCModel>(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW);
        Props.AddProp(Pipe, 60, autoSave: true);
        Props.BatchIntensifyProp(PROP_TYPE_EQUIPMENT, Any, Any);
        double power = Power;
        Assert.True(power > wearing);
        AssertClose(power - wearing, Assert.Single(popups).addedFightingCapacityValue.ToDouble());

        Restart();
        AssertClose(power, Power);
    }

    [Fact]
    public void IntensifyingSpendsCopiesLevelByLevelAndOnlyOnTheChosenKindOfGear()
    {
        // One copy short of three steps: level 1 rises to 3, and Needed(3) - 1 copies stay behind.
        // The shield has as many copies but is left alone by a press for weapons.
        int copies = Needed(1) + Needed(2) + Needed(3) - 1;
        Props.AddProp(Post, copies, autoSave: false);
        Props.AddProp(Lid, copies, autoSave: false);

        Props.BatchIntensifyProp(PROP_TYPE_EQUIPMENT, Any, EQUIPMENT_TYPE_WEAPON);

        Assert.Equal((3, Needed(3) - 1), Saved.GetPropLevel_CountItem(Post));
        Assert.Equal((1, copies), Saved.GetPropLevel_CountItem(Lid));
        Assert.Equal((false, true), (Props.EnableUpgrade(Post), Props.HasAnyEnableUpgrade(PROP_TYPE_EQUIPMENT)));
    }

    [Fact]
    public void APropThatReachesItsMaximumMergesAtTheNextPressAndTheResultWaitsForTheMergeScreen()
    {
        int max = Props.tableDatas.GetMaxLevel(PROP_TYPE_EQUIPMENT);
        // Exactly enough for Needed(1) merges at Needed(max) copies each, plus one left over. The
        // Pipes made this way then pay for Pipe's own step from level 1 to 2, which leaves it at 0
        // copies.
        int spare = Needed(max) * Needed(1) + 1;
        Saved.AddPropLevel(Post, max - 2, save: false);
        Props.AddProp(Post, Needed(max - 1) + spare, autoSave: false);
        Props.BatchIntensifyProp(PROP_TYPE_EQUIPMENT, Any, Any);
        Assert.Equal((max, spare), Saved.GetPropLevel_CountItem(Post));

        var popups = Hear<UIIntensifyFCModel>(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW);
        Props.BatchIntensifyProp(PROP_TYPE_EQUIPMENT, Any, Any);
        Assert.Equal(((max, 1), (2, 0)), (Saved.GetPropLevel_CountItem(Post), Saved.GetPropLevel_CountItem(Pipe)));

        // The power popup is held back until the merge screen closes; closing another view does
        // not release it, and closing the merge screen twice shows it once.
        Props.OnUIViewClose("UIMailView");
        Assert.Empty(popups);
        Props.OnUIViewClose("UIPropMergeView");
        Props.OnUIViewClose("UIPropMergeView");
        Assert.Single(popups);
    }

    [Fact]
    public void ABonusThatOnlyThePreviousPieceGaveGoesWithIt()
    {
        const int BossDamage = 114;
        TableDatas.LoadCsv("equipment", $"ID,AttributeParameters2,Wear2_Nitial\n{Post},1&{BossDamage}&101,0.5");
        // The gear system's own entry is replaced too, so that it is built from the row loaded
        // above.
        Gear.tableDatas.EquipmentTableDatas[Post] = new(new TableRow("equipment", Post));

        Worn.CurrentEquippedWeaponID = Post;
        Assert.Equal(0.5, Hero(BossDamage), 0.001);
        Worn.CurrentEquippedWeaponID = Pipe;
        // Nothing else gives this attribute, so a recalculation that skips attributes absent from
        // the new piece would leave 0.5 here.
        Assert.Equal(0, Hero(BossDamage));
    }

    [Fact]
    public void StoredIdsWithoutARowAreReportedAndSkipped()
    {
        Props.AddProp(999, 1, autoSave: true);
        Assert.False(Props.OwnOneProp(999));
        Preferences.SetString("player_equipment", $$"""{"currentEquippedWeaponID":999,"currentEquippedShieldID":{{Lid}}}""");
        Restart();

        Assert.Equal(2, Game.TakeErrors().Length);
        Assert.Equal((false, true), (Gear.IsWearingAnyoneEquipment(EQUIPMENT_TYPE_WEAPON), Gear.IsWearingThisEquipment(Lid)));
    }

    /// <summary>
    /// Copies spent on the step from this level to the next one.
    /// </summary>
    private static int Needed(int level) => Props.tableDatas.GetNeededCount_By_IntensifyProp(PROP_TYPE_EQUIPMENT, level);
}
