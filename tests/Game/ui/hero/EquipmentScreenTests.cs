/*
 * Plays the equipment popup and the notices around it: wearing, upgrading and merging pieces, the
 * lights that lead to a better one, and notices that must keep off titles and buttons. The tests
 * tap named nodes and read the screen back, while holdings are set straight in the proxies and
 * systems. SpendAllCopies uses up what the sample player could already upgrade and puts on the
 * best gear; GiveMerges then adds a known number of merges, so it comes second where both are
 * used.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI;

public sealed class EquipmentScreenTests : HeroScreenTest
{
    /// <summary>Weapons that the sample player lacks, each of which merges into the next.</summary>
    private const int Good = 11019, Better = 11020, Best = 11021;

    [Fact]
    public void ABetterWeaponLightsTheWayToItselfAndWearingItRaisesThePower()
    {
        Game.Tap(RoleTab);
        SpendAllCopies();
        Assert.False(IsLit(RoleTab));
        Props.AddProps(PROP_TYPE_EQUIPMENT, [Best]);
        Game.Run(0.3);
        Assert.True(IsLit(RoleTab));

        Game.Tap(RoleTab);
        Game.Run(0.3);
        // The light leads to the weapon slot alone, as nothing was added for the shield.
        Assert.Equal([true, true, false], ((string[])["tab_Hero", "slot_Weapon", "slot_Shield"]).Select(IsLit));
        string attack = Game.TextAt("Sheet/Attributes/101/text_Value");
        Game.Tap("slot_Weapon");
        Assert.True(IsLit(Cell(Best)));

        // A weaker piece shows a red loss and a stronger one a green gain. Better is not owned, so
        // it can be looked at but not worn.
        Game.Tap(Cell(11001));
        Assert.StartsWith("<color=#F6496B>-", Difference);
        Game.Tap(Cell(Better));
        Assert.False(IsEnabled("btn_Equip"));
        Game.Tap(Cell(Best));
        Assert.StartsWith("<color=#6BD763>+", Difference);
        Assert.True(IsLit("btn_Equip"));

        Game.Tap("btn_Equip");
        Assert.True(Game.IsOpen("UIIntensifyFCView"));
        Assert.True(Game.IsShown(Cell(Best) + "/Worn"));
        // Best is now the piece worn, and a piece shows no difference to itself.
        Assert.Equal("", Difference);
        Game.Tap("UIEquipmentView/btn_Close");
        Assert.False(IsLit("slot_Weapon"));
        Assert.NotEqual(attack, Game.TextAt("Sheet/Attributes/101/text_Value"));
    }

    [Fact]
    public void NoticesOverThePopupHideNeitherItsTitlesNorItsButtonsGreyedOrNot()
    {
        Game.Tap("slot_Weapon");
        // The piece worn, with no copy to spare: both of its buttons are greyed.
        Game.Tap(Cell(EquipmentProxy.GetInstance().CurrentEquippedWeaponID));
        Assert.False(IsEnabled("btn_Equip") || IsEnabled("btn_Intensify"));
        Game.Run(0.5);
        var popup = Game.Find("UIEquipmentView");
        // Before a notice is raised, makes sure that the popup's title counts among the things a
        // notice has to keep off.
        Assert.Contains(NoticeSpot.Shown(new Node("Notice")), kept => kept.Node.Path.EndsWith("Owning/Title") && kept.Node.IsWithin(popup));

        UICommonTools.ShowNotEnoughGold();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(500, 20));
        // This query is lazy, so the bounds are read afresh at each pass of the loop below and
        // follow a button that moves.
        var greyed = ((string[])["btn_Equip", "btn_Intensify"]).Select(button => ((RectNode)Game.Find($"UIEquipmentView/{button}")).ScreenBounds);
        // The tip stands, and then rises past the popup's headings while it fades.
        for (int i = 0; i < 12; i++)
        {
            // Twelve passes of 0.25 s follow the notices for 3 s.
            Game.Run(0.25);
            Assert.DoesNotContain(ScreenCheck.Faults(), fault => fault.Contains(" lies over "));
            var tip = ((RectNode)Game.Find("UITipsView")).GetAllBelow<Picture>().Where(picture => picture.IsRunning)
                .Select(picture => ((RectNode)picture.Node).ScreenBounds);
            Assert.DoesNotContain(tip, part => greyed.Any(button => button.Overlaps(part)));
        }
    }

    [Fact]
    public void APowerNoticeThatStandsAsTheGearPopupOpensMovesOffItsTitlesAndButtonsUntilItHasFaded()
    {
        var popup = UIManager.GetInstance().GetPanelView("UIEquipmentView")!;
        // Each wait opens the popup at another age of the notice, from just raised to 2 s old.
        foreach (double wait in (double[])[0, 0.3, 1, 1.5, 1.9, 2])
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(500, 20));
            Game.Run(wait);
            Game.Tap("slot_Weapon");
            // Goes frame by frame until the notice closes, for at most 150 frames. Frames in which
            // the popup's own clip plays are passed over, as its parts are not yet at rest.
            for (int frame = 0; frame < 150 && Game.IsOpen("UIIntensifyFCView"); frame++, Game.Step())
            {
                if (!popup.IsPlayingClip)
                    Assert.DoesNotContain(ScreenCheck.Faults(), fault => fault.Contains(" lies over "));
            }
            Game.Tap("UIEquipmentView/btn_Close");
            Game.Run(0.5);
        }
    }

    /// <summary>A lesson that dims the popup to point at its close still leaves it to be read, so the notice keeps off it as well.</summary>
    [Fact]
    public void APowerNoticeUnderALessonsDimKeepsOffThePopupsTitles()
    {
        Game.Tap("slot_Weapon");
        Game.Run(0.5);
        // A lesson of a single step, joined by ids: trigger 9000 names step 1, step 1 names
        // control 1, and control 1 holds the path of the popup's close button. The step's NextID
        // of -1 matches no further step.
        TableDatas.LoadCsv(TutorialHelp.TriggersTable, "ID,FirstStepId,Trigger\n9000,1,1");
        TableDatas.LoadCsv(TutorialHelp.ControlsTable, "ID,Path\n1,UIEquipmentView/Panel/btn_Close");
        TableDatas.LoadCsv(TutorialHelp.StepsTable, "ID,NextID,ContentType,ControlID,ClickType,PageTextKey,WaitTime,UILocation,Focus,MaskRes,"
            + $"MaskEffect,OffsetY\n1,-1,1,1,{(int)ClickType.BUTTON},,1,1,1,tutorial_hole,tutorial_halo,60");
        Tutorial.GetInstance().BeginTutorial(Rubblefoot.Game.Progression.Triggers.TutorialTrigger.CreateTutorialTrigger("9000"));
        Game.Run(0.5);
        Assert.True(Game.IsShown("UITutorialView/Spotlight/Hole"));

        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(500, 20));
        for (int i = 0; i < 8; i++)
        {
            Game.Run(0.25);
            var faults = ScreenCheck.Faults().Where(fault => fault.Contains(" lies over ")).ToList();
            // The faults go into the message, so that a failure tells what overlaps.
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
    }

    [Fact]
    public void ThePowerNoticeOfAnUpgradeKeepsOffTheTitlesThatTheResultCoversAndThenShows()
    {
        Game.Tap("slot_Weapon");
        Game.Tap(Cell(11002));
        Game.Tap("UIEquipmentView/btn_Intensify");
        // The upgrade brings up both the result and the power notice. The result covers the popup,
        // whose titles come back into view once it is closed.
        Game.RunUntil(() => Game.IsOpen("UIIntensifyView") && Game.IsOpen("UIIntensifyFCView"));
        Game.Run(0.5);
        Game.Tap("UIIntensifyView/btn_OK");
        // The frames right after the close, before the notice would look for a new place.
        for (int frame = 0; frame < 15; frame++)
        {
            Game.Step();
            var faults = ScreenCheck.Faults().Where(fault => fault.Contains(" lies over ")).ToList();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        // Without this the loop above could pass merely because the notice had gone.
        Assert.True(Game.IsOpen("UIIntensifyFCView"));
    }

    [Fact]
    public void UpgradingAllShowsTheMergesAndThenTheNewLevels()
    {
        SpendAllCopies();
        // Good now has copies for exactly two merges, which will make two copies of Better.
        int perMerge = GiveMerges(Good, 2);
        Game.Tap("slot_Weapon");
        Game.Tap("UIEquipmentView/btn_IntensifyAll");
        // The rows come in a little after the popup itself, so none shows yet.
        Assert.False(Game.IsShown("UIPropMergeView/Made/Row"));
        Game.Run(0.5);
        // One row: the level reads MAX, then come the copies used and the pieces made. If a merge
        // took 5 copies, the middle text would be 10.
        Assert.Equal(["MAX", $"{2 * perMerge}", "2"], Game.TextsAt("UIPropMergeView/List"));
        Assert.False(Game.IsOpen("UIIntensifyView"));

        Game.Tap("UIPropMergeView/btn_OK");
        Game.Run(0.5);
        // The two copies of Better take it from level 1 to 2, shown only once the merges have been
        // put away.
        Assert.Equal(["1", "2"], Game.TextsAt("UIIntensifyView/List"));
        Game.Tap("UIIntensifyView/btn_OK");
        Assert.False(IsEnabled("UIEquipmentView/btn_IntensifyAll"));
    }

    [Fact]
    public void ASingleMergeShowsItsTargetAsOwned()
    {
        GiveMerges(Good, 1);
        Game.Tap("slot_Weapon");
        Game.Tap(Cell(Good));
        // Better stays locked until the merge of Good yields the first one.
        Assert.True(Game.IsShown(Cell(Better) + "/Locked"));
        Game.Tap("UIEquipmentView/btn_Intensify");
        Assert.False(Game.IsShown(Cell(Better) + "/Locked"));
    }

    [Fact]
    public void HiddenCellsOfTheOtherKindDoNotOfferAnUpgrade()
    {
        SpendAllCopies();
        // With all other copies spent, this merge is the one upgrade left, and it belongs to the
        // weapons.
        GiveMerges(Better, 1);
        var pieces = SystemsManager.GetInstance().EquipmentSystem.tableDatas.EquipmentTableDatas;
        // Two fewer shields shorten the shield list, so that cells filled for weapons can be left
        // over, hidden, when the popup shows shields. Such a cell must not light or enable the
        // button.
        Array.ForEach([12020, 12021], shield => pieces.Remove(shield));
        Game.Tap("slot_Weapon");
        Assert.True(IsLit("UIEquipmentView/btn_IntensifyAll"));

        Game.Tap("UIEquipmentView/btn_Close");
        Game.Tap("slot_Shield");
        Assert.False(IsLit("UIEquipmentView/btn_IntensifyAll") || IsEnabled("UIEquipmentView/btn_IntensifyAll"));
    }

    [Theory]
    [InlineData("slot_Weapon", "bz_zjm_btn_tb_tlhf")]
    [InlineData("slot_Shield", "gear_no_shield")]
    public void NothingWornShowsAnEmptyPictureOfItsKind(string slot, string picture)
    {
        (EquipmentProxy.GetInstance().CurrentEquippedWeaponID, EquipmentProxy.GetInstance().CurrentEquippedShieldID) = (0, 0);
        // An id of 0 means that nothing is worn. Both are cleared before the popup opens, so it
        // draws the empty picture from the start.
        Game.Tap(slot);
        var view = (UIEquipmentComponents)UIManager.GetInstance().GetPanelView("UIEquipmentView")!.UIBaseComponents!;
        Assert.Equal(picture, view.imgIcon.Sprite?.Name);
    }

    /// <summary>
    /// The raw text keeps its colour tag, so the tests can tell a gain from a loss by colour as
    /// well as sign.
    /// </summary>
    private string? Difference => Game.Find("UIEquipmentView/Wearing/Difference").Require<Label>().Text;

    /// <summary>
    /// For example, Cell(11021) gives UIEquipmentView/List/1_11021.
    /// </summary>
    private static string Cell(int weapon) => $"UIEquipmentView/List/1_{weapon}";

    /// <summary>Puts a piece at its maximum level with copies for so many merges, and returns what one takes.</summary>
    private static int GiveMerges(int propID, int merges)
    {
        // A new piece stands at level 1, so one level less than the maximum is added. With a
        // maximum of 100 that would be 99.
        PropProxy.GetInstance().AddPropLevel(propID, Props.tableDatas.GetMaxLevel(PROP_TYPE_EQUIPMENT) - 1, save: false);
        // Read after the level is raised, so that Needed is the price of a merge and not that of
        // an ordinary level.
        int perMerge = PropHolding.Of(propID)!.Value.Needed;
        Props.AddProp(propID, merges * perMerge, autoSave: false);
        return perMerge;
    }

    /// <summary>
    /// Upgrades each prop in the table, then wears the weapon and shield with the greatest wearing
    /// bonus. With no better piece left to put on, a light seen later comes from what the test
    /// itself adds.
    /// </summary>
    private void SpendAllCopies()
    {
        foreach (var prop in Props.tableDatas.tableDatas.Values)
            Props.IntensifyProp(prop.type, prop.id);
        Props.Calculate_HavingBonus(PROP_TYPE_EQUIPMENT);
        var gear = SystemsManager.GetInstance().EquipmentSystem;
        // Read after the upgrades and the new bonus, since levels can change which piece is best.
        EquipmentProxy.GetInstance().CurrentEquippedWeaponID = gear.WeaponID_MaxWearingBonus;
        EquipmentProxy.GetInstance().CurrentEquippedShieldID = gear.ShieldID_MaxWearingBonus;
        Game.Run(0.3);
    }
}
