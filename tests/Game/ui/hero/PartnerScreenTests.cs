/*
 * Drives the partner page by taps and compares the result in the partner system, the running
 * battle and the page itself. The constructor grants three partners and opens the tab but no
 * slots, so a test that deploys anybody calls OpenSlots first. TapAdd then either fills a free
 * slot or, when none is left, makes the partner wait until a slot is tapped.
 */
namespace Rubblefoot.Tests.Game.UI;

public sealed class PartnerScreenTests : GameTest
{
    private const int Pip = 3001, Mossy = 3002, Drip = 3003;

    public PartnerScreenTests()
    {
        Game.EnterGame();
        SystemsManager.GetInstance().PropGrowthSystem.AddProps(GameConstants.PROP_TYPE_PARTNER, [Pip, Mossy, Drip]);
        Unlock("1002");
        Game.Tap("tab_Partners");
    }

    private static PartnerSystem Partners => SystemsManager.GetInstance().Partner;

    /// <summary>
    /// Keeps the order of presences but drops the entries that are not present, so a gap between
    /// two partners does not show here.
    /// </summary>
    private static int[] Deployed => [.. Partners.presences.Where(member => member.present).Select(member => member.tableId)];

    [Fact]
    public void WithEverySlotFullAPartnerWaitsAndATapSwapsItIntoTheBattle()
    {
        OpenSlots(2);
        TapAdd(Pip);
        TapAdd(Mossy);
        TapAdd(Drip);
        // Pip and Mossy took both open slots, so Drip waits; the hands mark slots 0 and 1, and the
        // locked slot 2 gets none.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(slot => Game.IsShown($"Slot_{slot}/Hand")));
        Assert.False(Game.IsShown("UIPartnerView/Roster"));

        Game.Tap("Slots/Slot_0");
        Game.Run(1);
        Assert.Equal([Drip, Mossy], Deployed);
        // The battle keeps a place for each of five slots, with null where nobody stands.
        Assert.Equal([Drip, Mossy, null, null, null], GameServer.GetInstance().partners!.Select(sprite => sprite?.TableId));

        // The partner that was replaced must not bring its hand back.
        TapAdd(Mossy);
        // The plus of a deployed partner takes it out again, so slot 1 is free and Pip enters it
        // without waiting.
        Assert.True(Game.IsShown("Slot_1/Free"));
        TapAdd(Pip);
        Assert.Equal([Drip, Pip], Deployed);
        Assert.False(Game.IsShown("Slot_1/Hand"));
    }

    [Fact]
    public void OnlyAnOwnedPartnerOffersItsPlus()
    {
        Game.Run(0.5);
        Assert.True(Game.IsShown(Cell(Pip) + "/btn_Add"));
        // 3004 is not among the partners that the constructor grants.
        Assert.True(Game.IsShown(Cell(3004) + "/Lack"));
        Assert.False(Game.IsShown(Cell(3004) + "/btn_Add"));
    }

    [Fact]
    public void ThePopupHandsAPartnerWithoutASlotBackToThePage()
    {
        OpenSlots(1);
        TapAdd(Pip);
        Game.Tap(Cell(Mossy));
        Game.Tap("UIPartnerDetailView/btn_Present");
        // Pip holds the only slot, so the popup deploys nobody and leaves Mossy waiting on the
        // page; the tap on slot 0 completes the swap.
        Assert.Equal("Mossy", Game.TextAt("UIPartnerView/Waiting/Name"));

        Game.Tap("Slots/Slot_0");
        Assert.Equal([Mossy], Deployed);
    }

    [Fact]
    public void ALockedSlotTakesNobodyAndLosesItsPadlockWhenItOpens()
    {
        List<string> tips = [];
        GameNotifycation.GetInstance().AddEventListener<string>(ENUM_MSG_TYPE.MSG_UI_TIPSBAR_SHOW, tips.Add);
        TapAdd(Pip);
        Game.Tap("Slots/Slot_1");
        Assert.Empty(Deployed);
        Assert.True(Game.IsShown("UIPartnerView/Roster"));
        // Comparing the whole list also proves that the two taps gave one tip between them.
        Assert.Equal([Localization.GetInstance().Format(TableDatas.GetSystemUnlockTipsKey("10022"))], tips);

        OpenSlots(1);
        Game.Run(1);
        Assert.True(Game.IsShown("Slot_0/Free"));
        // The padlock's node stays after the unlock and is only faded out, so its alpha is
        // checked.
        Assert.Equal(0, Game.Find("Slot_0/Lock").Require<WidgetGroup>().Alpha);
    }

    [Fact]
    public void UpgradingOnePartnerShowsTheOneThatItsSurplusMergedInto()
    {
        var drip = SystemsManager.GetInstance().PropGrowthSystem.tableDatas.GetPropTableData(Drip)!;
        // A partner at level 1 reaches its maximum this way, which leaves the 1000 copies as
        // surplus to merge.
        PropProxy.GetInstance().AddPropLevel(Drip, drip.maxLevel - 1, save: true);
        PropProxy.GetInstance().AddPropCount(Drip, 1000, save: true);
        // The merge target must be missing first, or its possession below would prove nothing.
        Assert.True(Game.IsShown(Cell(drip.syntheticTargetID) + "/Lack"));

        Game.Tap(Cell(Drip));
        Game.Tap("UIPartnerDetailView/btn_Intensify");

        Assert.False(Game.IsShown(Cell(drip.syntheticTargetID) + "/Lack"));
        Assert.True(Partners.all.Single(member => member.tableId == drip.syntheticTargetID).possess);
    }

    [Fact]
    public void TheWaysOutLeaveTheTabReadyToOpenThePageAgain()
    {
        Unlock("1005");
        Game.Tap("UIPartnerView/btn_Close");
        Game.Tap("tab_Partners");
        Game.Tap("UIPartnerView/btn_Summon");
        Assert.Equal((false, true), (Game.IsOpen("UIPartnerView"), Game.IsOpen("UIShopView")));

        Game.Tap("tab_Partners");
        Assert.Equal((true, false), (Game.IsOpen("UIPartnerView"), Game.IsOpen("UIShopView")));
    }

    private static void Unlock(string system) => SystemManagement.GetInstance().OnSystemOpen(system, 0, byEvent: true);

    private static string Cell(int id) => $"UIPartnerView/Roster/{id}";

    /// <summary>
    /// Opens the first slots in the order of sysIds; a count beyond its length throws.
    /// </summary>
    private static void OpenSlots(int count) => Partners.sysIds[..count].ForEach(Unlock);

    private void TapAdd(int id) => Game.Tap(Cell(id) + "/btn_Add");
}
