/*
 * Tests the hub's upgrade rows: single taps, quick taps, holds that keep buying, and the tutorial
 * hands that lead to a row. The tests watch the attribute's level, the sound that loops while a
 * hold buys, and the notices collected in gains. The constructor installs LoopListener as the
 * sound device and subscribes to the notices, so the end of a hold shows as a stopped loop and a
 * single notice.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Hub;

public sealed class AttributeRowTests : HubTest
{
    private const int Attack = 101, AttackSpeed = 106, DoubleHit = 110;

    private readonly List<UIIntensifyFCModel> gains = [];

    public AttributeRowTests() : base(new() { Prepare = runtime => runtime.Services.Set<ISoundDevice>(new LoopListener()) }) =>
        Bus.AddEventListener<UIIntensifyFCModel>(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, gains.Add);

    private static OperationData Power => Player.GetInstance().FightingCapacity.GetFCV();

    /// <summary>
    /// Works only with the device that the constructor installs, since the cast throws for another
    /// one.
    /// </summary>
    private bool IsHumming => ((LoopListener)Game.Runtime.Services.Get<ISoundDevice>()).Loops.ContainsValue("lvup");

    [Fact]
    public void ATapBuysOneLevelAndADragOnTheButtonOnlyScrolls()
    {
        GiveGold(10_000);
        Game.Tap(ButtonOf(Attack));
        Game.Run(0.2);
        Assert.Contains("Lv2", Game.TextsAt("Attributes/101"));
        Assert.Equal(Power.ToString(2), Game.TextAt("Hub/Power/Value"));

        // The drag starts on a button but must only scroll: the level stays 1, and gains still
        // holds just the notice of the tap above.
        Game.Drag(ButtonOf(102), new Vector2(0, 200), seconds: 1);
        Game.Run(1);
        Assert.True(Game.Find("Attributes").Require<ScrollView>().VerticalPosition < 0.9f);
        Assert.Equal(1, Growth.GetCurrentLv(102));
        Assert.Single(gains);
    }

    /// <summary>
    /// Quick taps in a row on a machine too slow to read each release before the next press: every frame brings the release of one tap
    /// and the press of the next, and a long frame (a change of street) is cut to the longest that a frame may count.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.6)]
    public void QuickTapsInARowOnSlowFramesBuyALevelEach(double frameSeconds)
    {
        const int Taps = 8;
        GiveGold(OperationData.Create(1, 9));
        var button = Game.AimAt(ButtonOf(Attack));
        Game.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerMove, button));
        // One pass more than taps: pass 0 only presses, passes 1 to 7 release one tap and press
        // the next, and pass 8 only releases.
        for (int tap = 0; tap <= Taps; tap++)
        {
            if (tap > 0)
                Game.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerUp, button));
            if (tap < Taps)
                Game.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerDown, button));
            // Step adds a frame of its own, so the clock moves by the rest of frameSeconds. A pass
            // of 0.6 is longer than the delay after which a hold starts buying, yet must still
            // count as a tap.
            Game.Clock.Advance(TimeSpan.FromSeconds(frameSeconds - 1.0 / GameDriver.FramesPerSecond));
            Game.Step();
        }
        Game.Run(0.5);

        // The level starts at 1, so eight taps must end at 9.
        Assert.Equal(1 + Taps, Growth.GetCurrentLv(Attack));
        Assert.False(IsHumming);
    }

    [Fact]
    public void AHoldBuysUntilThePriceTurnsRedAndThenReportsTheWholeGain()
    {
        GiveGold(200);
        var before = Power;
        Game.Press(Game.AimAt(ButtonOf(Attack)));
        // These two runs bracket the delay of a hold: nothing is bought at 0.45, and buying is
        // under way at 0.55.
        Game.Run(0.45);
        Assert.Equal(1, Growth.GetCurrentLv(Attack));
        Game.Run(0.1);
        Assert.True(IsHumming);

        // The button is still pressed here, so the hold stops by itself once the gold no longer
        // covers the next price.
        Game.RunUntil(() => !IsHumming, 5);
        Assert.True(CoinProxy.GetInstance().gold < Growth.GetCurrentIntensifyPrice(Attack));
        Assert.Equal(Color.Red, Game.Find(ButtonOf(Attack) + "/Amount").Require<Label>().Color);
        Game.Release();
        // Single also returns the notice: the hold reports one sum for all its levels, equal to
        // the whole rise in power.
        Assert.Equal(Power - before, Assert.Single(gains).addedFightingCapacityValue);
        Assert.True(Game.IsOpen("UIIntensifyFCView"));
    }

    [Fact]
    public void AHoldReportsWhatItsPurchasesGaveWhenABoostEndsDuringIt()
    {
        const int Hero = 1, Percent = 207;
        var buffs = SystemsManager.GetInstance().skillBuffSystem;
        // Taken before the boost, so that the power after its removal differs from it only by the
        // purchases.
        var unboosted = Power;
        buffs.AddSkillBuff(Hero, Attack, Percent, 3);
        GiveGold(200);
        Game.Press(Game.AimAt(ButtonOf(Attack)));
        Game.Run(0.7);
        // The boost ends in mid-hold, so comparing power before and after would mislead. Say 100
        // unboosted, 150 boosted and 120 at the end: the difference is -30, but the purchases gave
        // 20, and the notice must tell at least that.
        buffs.RemoveSkillBuff(Hero, Attack, Percent, 3);

        Game.RunUntil(() => !IsHumming, 5);
        Game.Release();
        // Each purchase gave at least what it gives without the boost, so the notice tells at least the unboosted rise.
        Assert.True(Growth.GetCurrentLv(Attack) > 3);
        var reported = Assert.Single(gains).addedFightingCapacityValue;
        Assert.True(reported >= Power - unboosted, $"{reported} for {Growth.GetCurrentLv(Attack) - 1} levels, {Power - unboosted} unboosted");
    }

    [Fact]
    public void AHoldEndsWhenATutorialStepCoversTheButtonSoThatNothingIsBoughtOutOfSight()
    {
        GiveGold(OperationData.Create(1, 9));
        Game.Press(Game.AimAt(ButtonOf(Attack)));
        Game.Run(0.7);
        Assert.True(IsHumming);

        // Its first step only waits, under the overlay's shield, before a page opens.
        Tutorial.GetInstance().BeginTutorial(Rubblefoot.Game.Progression.Triggers.TutorialTrigger.CreateTutorialTrigger("10"));
        // Gives the overlay a moment to cover the button before the level is noted; from then on
        // it must not rise, though the press goes on.
        Game.Run(0.05);
        int level = Growth.GetCurrentLv(Attack);
        Game.Run(1);

        Assert.Equal(level, Growth.GetCurrentLv(Attack));
        Assert.False(IsHumming);
        Assert.Single(gains);
        // The release must not count as a tap and buy one more level.
        Game.Release();
        Assert.Equal(level, Growth.GetCurrentLv(Attack));
    }

    [Fact]
    public void AHoldThatReachesTheMaximumEndsThereAndUnlocksTheNextRow()
    {
        GiveGold(OperationData.Create(1, 300));
        Assert.True(Growth.tableDatas.GetTableData(AttackSpeed, out var speed));
        Assert.True(Game.IsShown($"Attributes/{DoubleHit}/Lock"));
        // A tap on a locked row fails in the driver, which shows that its button cannot be
        // reached.
        Assert.Throws<PlayFailure>(() => Game.Tap(ButtonOf(DoubleHit)));
        // Bought without the screen up to three levels below the maximum, so the short hold gets
        // there.
        while (Growth.GetCurrentLv(AttackSpeed) < speed.maxLv - 3)
            Growth.IntifyAttribute(AttackSpeed);

        Game.Press(Game.AimAt(ButtonOf(AttackSpeed)));
        Game.Run(1.2);

        Assert.Equal(speed.maxLv, Growth.GetCurrentLv(AttackSpeed));
        Assert.False(IsHumming);
        // Reaching the maximum ends the hold and sends its notice before the release.
        Assert.Single(gains);
        Assert.True(Game.IsShown($"Attributes/{AttackSpeed}/Max"));
        Game.Release();
        // The row that refused a tap above now sells its first level.
        Game.Tap(ButtonOf(DoubleHit));
        Assert.Equal(2, Growth.GetCurrentLv(DoubleHit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAHoldBuysIsStillThereAfterARestart(bool upToTheMaximum)
    {
        Assert.True(Growth.tableDatas.GetTableData(Attack, out var attack));
        if (upToTheMaximum)
        {
            // From level 1 this gives maxLv - 3. It is written to the proxy, below the growth
            // system, and the restart makes the game load it.
            AttributeGrowthProxy.GetInstance().AddAttributeLVOriginalData(Attack, attack.maxLv - 4);
            Restart();
        }
        // Priced after the restart, because the price follows the level; a thousand times that
        // amount keeps gold from ending the hold.
        GiveGold(Growth.GetCurrentIntensifyPrice(Attack) * 1000);
        var (gold, before) = (CoinProxy.GetInstance().gold, Standing());

        Game.Hold(ButtonOf(Attack), 1.5);
        Game.Run(0.2);

        var (level, after) = (Growth.GetCurrentLv(Attack), Standing());
        // Also proves that the other case stops short of the maximum, so the two cases stay
        // distinct.
        Assert.Equal(upToTheMaximum, level == attack.maxLv);
        Assert.True(CoinProxy.GetInstance().gold < gold);
        Assert.All(after.Zip(before), figure => Assert.True(figure.First > figure.Second));

        Restart();
        Assert.Contains($"Lv{level}", Game.TextsAt($"Attributes/{Attack}"));
        // Dividing the figures makes the tolerance relative, 1e-4 of each, whatever their size.
        Assert.All(Standing().Zip(after), figure => Assert.Equal(1, (figure.First / figure.Second).ToFloat(), 1e-4));

        static OperationData[] Standing() => [Growth.GetCurrentAttributeValue(Attack), Growth.GetCurrentIntensifyPrice(Attack), Power];
    }

    [Fact]
    public void AGuideLeadsToARowOutOfViewAndLeavesNoHandBehind()
    {
        GiveGold(OperationData.Create(1, 9));
        // The attack already has level 1, so this guide is fulfilled at once and shows no hand.
        Guide(Attack, 1);
        Assert.Empty(Hands());

        Guide(AttackSpeed, 3);
        // Replaces the guide to level 3: the single tap below reaches level 2 and ends it.
        Guide(AttackSpeed, 2);
        Assert.Equal(["SwipeForLower"], Hands());

        // Called for its side effect: aiming scrolls the row into view, so the swipe hint gives
        // way to the hand on the button.
        Game.AimAt(ButtonOf(AttackSpeed));
        Game.Run(0.6);
        Assert.Equal(["Hand_0"], Hands());
        Game.Tap(ButtonOf(AttackSpeed));
        Assert.Empty(Hands());
        // The list must scroll freely again once the guide is over.
        Assert.True(Game.Find("Attributes").Require<ScrollView>().Vertical);
    }

    [Fact]
    public void AGuideFinishedOnAHalfHiddenButtonFreesItsHandsToo()
    {
        GiveGold(OperationData.Create(1, 9));
        var list = Game.Find("Attributes").Require<ScrollView>();
        // Scrolls 50 units down from the top. With a content of 1000 and a viewport of 600, the
        // position is 1 - 50 / 400 = 0.875.
        list.VerticalPosition = 1 - 50 / (list.Content.Height - list.Viewport.Height);
        Guide(Attack, 2);
        Assert.Equal(["SwipeForUpper"], Hands());

        // Aims 30 below the centre, at the part of the button that is still in view, and does not
        // scroll as AimAt would.
        Game.Tap(((RectNode)Game.Find(ButtonOf(Attack))).ScreenCenter - new Vector2(0, 30));
        Assert.Empty(Hands());
        // A later guide shows only its own hand, so nothing was left from the one before.
        Guide(102, 2);
        Assert.Equal(["Hand_0"], Hands());
    }

    private static string ButtonOf(int attribute) => $"Attributes/{attribute}/btn_Upgrade";

    /// <summary>
    /// Sends the tutorial event with the attribute and the level to reach as text, then runs
    /// briefly so that the hands are up to date when Hands reads them.
    /// </summary>
    private void Guide(int attribute, int level)
    {
        Bus.Notify<string, string[]>(ENUM_MSG_TYPE.MSG_TUTORIAL_EVENT, "1", [$"{attribute}", $"{level}", "3"]);
        Game.Run(0.1);
    }

    /// <summary>
    /// A loaded machine's frames come late and bunch a fling's moves, which makes it faster: however fast, the list stops at its top, and
    /// a hold that comes soon after on a button there stays on it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05)]
    [InlineData(2, 0.1)]
    [InlineData(6, 0.1)]
    public void AHoldJustAfterAFlingToTheListsTopBuys(int frames, double pause)
    {
        GiveGold(OperationData.Create(1, 60));
        // Taken before the list moves. The point meets the button again only if the fling brings
        // the list back exactly to its top.
        Vector2 health = Game.AimAt(ButtonOf(102));
        var list = (RectNode)Game.Find("Attributes");
        var third = new Vector2(0, list.Height / 3);
        list.Require<ScrollView>().VerticalPosition = 0.5f;
        Game.Run(1);

        // Covers two thirds of the list's height, 400 of 600, in the given number of frames; fewer
        // frames make a faster fling.
        Game.Drag(list.ScreenCenter + third, list.ScreenCenter - third, (double)frames / GameDriver.FramesPerSecond);
        Game.Run(pause);
        Game.Hold(health, 1.5);
        // A press taken for a tap would buy one level, so more than 10 shows that the hold lasted.
        Assert.True(Growth.GetCurrentLv(102) > 10, $"The hold bought {Growth.GetCurrentLv(102) - 1} levels.");
    }

    /// <summary>
    /// A hand counts only if its node is active and its picture is enabled, since either can hide
    /// it.
    /// </summary>
    private string[] Hands() =>
        [.. Game.Find("Hub/Hands").Children.Where(hand => hand.Active && hand.GetBelow<Picture>() is { Enabled: true }).Select(hand => hand.Name)];

    private sealed class LoopListener : ISoundDevice
    {
        /// <summary>
        /// The clip names of the running loops by voice, so that Stop can remove the right one.
        /// </summary>
        public Dictionary<int, string> Loops { get; } = [];

        public void Play(int voice, SoundClip clip, float volume, bool loop, float from)
        {
            if (loop)
                Loops[voice] = clip.Name;
        }

        public void Adjust(int voice, float volume, bool loop) { }

        public void Stop(int voice) => Loops.Remove(voice);

        public void SetPaused(bool paused) { }
    }
}
