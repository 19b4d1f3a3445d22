/*
 * Tests the skill page: slotting, swapping, removing and upgrading skills, and closing the page in
 * the middle of something. The base class opens the hero's screen and the constructor taps the
 * skills' tab, so each test begins on the list. FillSlots puts other skills into all the slots,
 * after which adding Spare makes it wait for a tap on a slot. A change has to arrive in the saved
 * slots, in the hero's skill manager and on the battle's buttons.
 */
namespace Rubblefoot.Tests.Game.UI;

public sealed class SkillScreenTests : HeroScreenTest
{
    private const int Spare = 2001, Unowned = 2018;
    private const string List = "UISkillmentView/List", Details = "UISkillmentView/Select";

    public SkillScreenTests() => Game.Tap("tab_Skills");

    private static SkillSlot[] Slots => SkillmentProxy.GetInstance().Slots;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithEverySlotFullASkillWaitsAndATapSwapsItIntoTheBattle(bool fromDetails)
    {
        FillSlots();
        // Read before the swap overwrites the slot, to check later that this skill was taken off.
        int replaced = Slots[1].skillId;
        if (fromDetails)
            Game.Tap($"{List}/{Spare}");
        Game.Tap(fromDetails ? $"{Details}/btn_Add" : $"{List}/{Spare}/btn_Add");
        Game.WaitFor("UISkillmentView/Waiting", 1);
        Assert.All(Enumerable.Range(0, Slots.Length), slot => Assert.True(Game.IsShown($"UISkillmentView/Slot_{slot}/Hand")));
        // While a skill waits, the list, the details and the remove button are hidden, so a tap on
        // a slot can only mean the swap.
        Assert.False(Game.IsShown(List) || Game.IsShown(Details) || Game.IsShown("UISkillmentView/Slot_1/btn_Remove"));

        Game.Tap("UISkillmentView/Slot_1/Card");
        Assert.True(Game.IsShown($"{List}/{Spare}/Worn"));
        // The save alone is not enough: the hero in battle must wear the new skill and drop the
        // old one at once.
        var skills = GameServer.GetInstance().Protagonist!.skillManager!;
        Assert.Equal((Spare, true, false), (Slots[1].skillId, skills.GetSkill(Spare)!.IsEquiped, skills.GetSkill(replaced)!.IsEquiped));
        Assert.Contains(Game.Find("UISkillView/btn_Skill_1").GetAllBelow<Picture>(), icon => icon.Sprite?.Name == "icon_skill_boulder_toss");
    }

    [Fact]
    public void TapsAsTheStreetChangesFillTheSlotsThatTheNextHeroTakes()
    {
        int removed = Slots[2].skillId;
        TapAsTheStreetChanges("UISkillmentView/Slot_2/btn_Remove");
        TapAsTheStreetChanges($"{List}/{Spare}/btn_Add");
        // The slot that was just emptied takes the added skill.
        Assert.Equal(Spare, Slots[2].skillId);
        Assert.True(Game.IsShown(List) && Game.IsShown($"{List}/{Spare}/Worn") && Game.IsShown($"{List}/{removed}/btn_Add"));

        // Fetched after the taps, because the change of street removes the hero and the next one
        // has its own skill manager.
        var skills = GameServer.GetInstance().Protagonist!.skillManager!;
        // The pattern also gives false for a missing skill, so the new hero need not know the
        // removed one.
        Assert.Equal((true, false), (skills.GetSkill(Spare) is { IsEquiped: true }, skills.GetSkill(removed) is { IsEquiped: true }));
        Assert.Contains(Game.Find("UISkillView/btn_Skill_2").GetAllBelow<Picture>(), icon => icon.Sprite?.Name == "icon_skill_boulder_toss");
    }

    [Fact]
    public void AWaitingSkillEndsWithTheScreenAndCanBeSentAway()
    {
        FillSlots();
        Game.Tap($"{List}/{Spare}/btn_Add");
        Game.Tap(RoleTab);
        // The first tap closed the screen with the skill still waiting; this one reopens it, and
        // nothing may wait any more.
        Game.Tap(RoleTab);
        Game.WaitFor(List, 1);
        Assert.False(Game.IsShown("UISkillmentView/Waiting") || Game.IsShown("UISkillmentView/Slot_0/Hand"));
        Assert.True(Game.IsShown("UISkillmentView/Slot_2/btn_Remove"));

        Game.Tap($"{List}/{Spare}/btn_Add");
        Game.Tap("UISkillmentView/btn_Cancel");
        Assert.True(Game.IsShown(List));
        // Cancelling puts the skill into no slot, and the remove button below works again.
        Assert.DoesNotContain(Slots, slot => slot.skillId == Spare);
        Game.Tap("UISkillmentView/Slot_2/btn_Remove");
        Assert.True(Game.IsShown("UISkillmentView/Slot_2/Empty"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACloseDuringTheDetailsClipLeavesTheScreenUsable(bool whileClosing)
    {
        Game.Tap($"{List}/{Spare}");
        // Chooses which clip gets interrupted, the one that opens the details or the one that
        // closes them.
        if (whileClosing)
            Game.Tap($"{Details}/btn_Close");
        // Guards the premise: with the clip already over, the close below would interrupt nothing.
        Assert.True(Game.Find("UISkillmentView").Require<ClipPlayer>().IsPlaying);
        UIManagerExtension.GetInstance().CloseAllViewsWithoutDefaultMainViews();

        Game.Tap(RoleTab);
        Game.WaitFor(List, 1);
        Assert.False(Game.IsShown(Details));
        // FillSlots is not called here, so a free slot takes the skill without waiting.
        Game.Tap($"{List}/{Spare}/btn_Add");
        Assert.Contains(Slots, slot => slot.skillId == Spare);
    }

    [Fact]
    public void OnlyAnOwnedSkillCanBeSlottedOrUpgraded()
    {
        Game.Tap($"{List}/{Unowned}");
        Assert.False(Game.IsShown($"{List}/{Unowned}/btn_Add") || IsEnabled($"{Details}/btn_Add") || IsEnabled($"{Details}/btn_Intensify"));
        Game.Tap($"{Details}/btn_Close");

        // Grants just as many as the next upgrade needs, which makes the skill owned and allows
        // one step to level 2.
        Props.AddProp(Unowned, PropHolding.Of(Unowned)!.Value.Needed, autoSave: false);
        // The details are opened again after the grant, and their text is read before the upgrade
        // changes it.
        Game.Tap($"{List}/{Unowned}");
        string description = Game.TextAt($"{Details}/Description/Text");
        Game.Tap($"{Details}/btn_Intensify");
        Game.Tap("UIIntensifyView/btn_OK");
        Assert.Equal("Lv2", Game.TextAt($"{Details}/Card/Level"));
        Assert.NotEqual(description, Game.TextAt($"{Details}/Description/Text"));
    }

    /// <summary>Lets go of a press in the frame after the street was let go, before the next street has made its hero.</summary>
    private void TapAsTheStreetChanges(string path)
    {
        Game.Press(Game.AimAt(path));
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, GameServer.GetInstance().LevelHelper!.CurrentEpisodeID);
        // Proves that the release falls into the gap between two heroes; otherwise the test would
        // pass without covering it.
        Assert.Null(GameServer.GetInstance().Protagonist);
        Game.Release();
    }

    /// <summary>
    /// Adds skills from 2002 upwards until no slot holds id 0, passing over those already worn.
    /// Spare is left out on purpose, so it is free to wait. The loop has no upper bound and relies
    /// on the save owning enough skills.
    /// </summary>
    private void FillSlots()
    {
        for (int skill = Spare + 1; Array.Exists(Slots, slot => slot.skillId == 0); skill++)
        {
            if (!SkillmentProxy.GetInstance().IsEquiped(skill))
                Game.Tap($"{List}/{skill}/btn_Add");
        }
    }
}
