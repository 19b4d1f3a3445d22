/*
 * Plays the tutorial by tapping where its prompts point, and checks that a lesson reaches its goal
 * even if the player quits on the way. Begin moves the stored quest on, which sets off the lesson
 * tied to that quest, and Follow taps through the running lesson while it checks each prompt.
 * Enter must come first in a run, and Reopen restarts and enters again. Play puts these together
 * on a given save, so that one lesson can be repeated and broken off after any number of taps.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>The shipped tutorial, played by taps.</summary>
public sealed class LessonTests() : GameTest(new GameSetup { Tutorial = true })
{
    private const string Attack = "UIMainView/101/btn_Upgrade";

    /// <summary>What each lesson is for, by the quest that starts it.</summary>
    private static readonly Dictionary<int, Func<bool>> Goals = new()
    {
        [1] = () => SystemsManager.GetInstance().AttributeGrowthSystem.GetCurrentLv(COMBAT_ATTRIBUTE_ATTACK_POWER) == 2,
        [5] = () => Quests.CheckTaskIsComplete_logic(5, TaskModuleEnum.MainTask),
        [6] = () => EquipmentProxy.GetInstance().CurrentEquippedWeaponID == 11006,
        [11] = () => SkillmentProxy.GetInstance().IsEquiped(2001) && UISkill_SkillBtnView.AutoRelease,
        [16] = () => SystemsManager.GetInstance().Partner.presences[0].tableId == 3001,
        [25] = () => Completions(100) > 0,
        [35] = () => Completions(110) > 0,
    };

    private static TaskSystem Quests => TaskSystem.GetInstance();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewPlayerGetsTheFirstRewardWhereverTheyQuit(int quitAfter)
    {
        Enter();
        // The first lesson takes three taps and ends with the attack power at level 2.
        Assert.Equal(3, Follow());
        Assert.True(Goals[1]());

        // Keeps upgrading until the first quest is complete and its lesson begins, and gives that
        // lesson up to a second to appear after each tap.
        while (!Game.InTutorial)
        {
            Game.Tap(Attack);
            Game.TryRunUntil(() => Game.InTutorial, 1);
        }
        Assert.Equal(quitAfter, Follow(quitAfter));
        Reopen();
        // The lesson's second tap collects the reward. A player who quit earlier still has it
        // waiting in the quest bar, and either way quest 2 must be next.
        if (quitAfter < 2)
            Game.Tap("UITaskView/btn_Collect");
        Assert.Equal(2, Quests.CurrentTaskID);
    }

    [Fact]
    public void TheQuestLessonStartsWhenTheFirstQuestIsCollectedInTheFrameThatCompletesIt()
    {
        Enter();
        Follow();
        var (quest, growth) = (Quests.GetCurrentTaskTableData()!, SystemsManager.GetInstance().AttributeGrowthSystem);
        // The quest's two conditions are an attribute and the level it must reach.
        while (growth.GetCurrentLv(quest.taskCondition_1) < quest.taskCondition_2)
            growth.IntifyAttribute(quest.taskCondition_1);
        // No frame runs between the last upgrade and this call, so nothing that checks quests from
        // frame to frame can have started the lesson first.
        Assert.True(Quests.CollectMainTaskAward());
        Assert.Equal("20", Tutorial.GetInstance().CurTriggerId);
        Follow();
        Assert.Equal(2, Quests.CurrentTaskID);
    }

    [Fact]
    public void ALockedTabOpensAtItsQuestUnderFranticTappingAndItsLessonHoldsTheBattleOnce()
    {
        Enter();
        Follow();
        Game.Tap("tab_Shop/lockPart");
        Assert.Contains(SystemLock.Hint("1005"), Game.TextsAt("UITipsView"));
        // Coins and long presses raise the hero early, so that the quests up to the fifth are soon
        // met.
        CoinProxy.GetInstance().OperateData(100_000, MonitorOperation.Plus);
        Game.Hold("UIMainView/102/btn_Upgrade", 2);
        Game.Hold(Attack, 2);

        // On every other frame, which beats the periodic check of the quest.
        for (int taps = 0; Quests.CurrentTaskID < 5; taps++)
        {
            // The tab must stay locked on each pass until quest 5 comes, and the count of taps
            // stops a run that gets nowhere.
            Assert.True(Game.IsShown("tab_Shop/lockPart") && taps < 5000);
            Game.FollowTutorial();
            Game.Tap("UITaskView/btn_Collect");
        }
        Assert.False(Game.IsShown("tab_Shop/lockPart"));

        // The quest was a stage, and the next one starts unpaused until the lesson's next step.
        Game.Run(6);
        Game.TapTutorial();
        Game.AwaitTutorialPrompt();
        // Notes the place and health of the hero and each enemy at the moment when the lesson
        // should hold the battle.
        var frozen = Fighters();
        Game.Run(3);
        // Except leaves the entries that have no equal in the new snapshot, so one fighter that
        // moved or was hurt is enough to fail.
        Assert.Empty(frozen.Except(Fighters()));
        Follow();
        Assert.True(Goals[5]());
        // The same comparison the other way round: once the lesson is over, some fighter must
        // differ, or the battle was never let go.
        Game.RunUntil(() => frozen.Except(Fighters()).Any(), 5);

        Game.Restart();
        Enter();
        Assert.False(Game.InTutorial);
        Game.Tap("tab_Shop");
        Assert.True(Game.IsOpen(UIViewDefine.UIShopView));

        // Tuples compare by value, which lets two snapshots taken at different times be set
        // against each other.
        static (Vector3, OperationData)[] Fighters()
        {
            var (sprites, hero) = (GameServer.GetInstance().SpriteHelper!, GameServer.GetInstance().Protagonist!);
            return [.. sprites.GetSpriteIDs(SPRITE_TYPE_CAMP_ENEMY).Select(id => sprites.GetSprite(id)!).Append(hero)
                .Select(sprite => (sprite.SpriteTransform.Position, sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP]))];
        }
    }

    [Fact]
    public void ThePartnerLessonEndsWithoutShowingAnUpgradeAllThatTakesNoTap()
    {
        Enter();
        // Begins the quests one by one and finishes each lesson before the next, so that only the
        // partner lesson is left when quest 16 begins.
        for (int next = 2; next < 16; next++)
        {
            Game.FollowTutorial();
            Begin(next);
        }
        Game.FollowTutorial();
        Begin(16);
        const string UpgradeAll = UIViewDefine.UIPartnerView + "/btn_Intensify";
        int lostFrames = 0;
        while (Game.AwaitTutorialPrompt() is { } prompt)
        {
            // The count starts anew after this tap, so in the end it speaks only of the time after
            // the last step.
            Game.TapPrompt(prompt);
            // After the last step the overlay still takes every tap until the lesson is over, though only its faint shield shows.
            lostFrames = 0;
            // Watches up to 120 frames, but stops when the lesson ends or its next page shows.
            for (int frame = 0; frame < 120 && Game.InTutorial && !Game.IsShown("UITutorialView/Page"); frame++, Game.Step())
            {
                // A visible dark surround means that the next step is up, and then it is right for
                // the overlay to take taps.
                if (Game.Find("UITutorialView/Hole/Dark").Require<Picture>().Color.A > 0)
                    break;
                // A lost frame is one where the button looks usable but a tap on its middle would
                // land on something else.
                if (Game.IsOpen(UIViewDefine.UIPartnerView) && Game.Find(UpgradeAll).Require<Control>().IsUsable
                    && HitTest.ClickTarget(((RectNode)Game.Find(UpgradeAll)).ScreenCenter) != Game.Find(UpgradeAll))
                    lostFrames++;
            }
        }
        // Two frames are allowed for the handover; more would let a player tap a live button in
        // vain.
        Assert.InRange(lostFrames, 0, 2);
    }

    [Theory]
    [InlineData(1, UIViewDefine.UIMainView)]
    [InlineData(5, UIViewDefine.UIMainView)]
    [InlineData(6, UIViewDefine.UIRoleInfoView)]
    [InlineData(11, UIViewDefine.UIMainView)]
    [InlineData(16, UIViewDefine.UIMainView)]
    [InlineData(25, UIViewDefine.UIDungeonRunningView)]
    [InlineData(35, UIViewDefine.UIMiningView)]
    public void ALessonReachesItsGoalWhereverThePlayerQuits(int quest, string endsOn)
    {
        Enter();
        for (int next = 2; next < quest; next++)
        {
            Game.FollowTutorial();
            Begin(next);
        }
        // Ends the lesson of the quest before, so the save below has none half done. Quest 1 has
        // nothing before it.
        if (quest > 1)
            Game.FollowTutorial();
        long diamonds = CoinProxy.GetInstance().diamond;
        Game.Restart();
        // A copy, since the runs below go on changing the game's store while each must start from
        // the same values.
        var save = new Dictionary<string, object>(Game.Store.Values);

        // One run without a break shows how many taps the lesson takes, which sets the range of
        // the loop below.
        int taps = Play(save, quest, int.MaxValue);
        Assert.InRange(taps, 3, 7);
        Assert.True(Goals[quest]() && Game.IsOpen(endsOn));

        // A lesson of 5 taps is played six times, quitting after 0 to 5 taps. The last case quits
        // when all taps are made but the end may not be stored yet.
        for (int quitAfter = 0; quitAfter <= taps; quitAfter++)
        {
            Play(save, quest, quitAfter);
            Reopen();
            Follow();
            Assert.True(Goals[quest](), $"after quitting at tap {quitAfter}");
            // However often the lesson was begun, it may neither cost nor give diamonds.
            Assert.Equal(diamonds, CoinProxy.GetInstance().diamond);

            // A lesson that has reached its goal must not come back at the next start.
            Reopen();
            Assert.False(Game.InTutorial);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADefeatIsExplainedUntilThePlayerHasSeenItThrough(int quitAfter)
    {
        Enter();
        Follow();
        Lose();
        Assert.Equal(quitAfter, Follow(quitAfter));
        Reopen();

        Game.Tap("UILevelMsgView/btn_Boss");
        Game.Run(5);
        Lose();
        // The lesson has three taps. Quitting after 0, 1 or 2 brings it back whole at the next
        // defeat, and after 3 there is nothing to follow, so Follow returns 0.
        Assert.Equal(quitAfter < 3 ? 3 : 0, Follow());
        Assert.Equal((true, true), (Completions(90) > 0, Completions(91) > 0));

        void Lose()
        {
            Game.Run(2);
            // Only the health is set; the defeat itself is left to the game's own loop.
            GameServer.GetInstance().Protagonist!.SpriteProperties[COMBAT_ATTRIBUTE_HP] = OperationData.Zero;
            // The lesson comes first, and the popup waits for its end.
            Game.RunUntil(() => Game.InTutorial || Game.IsOpen(UIViewDefine.UIChangeFailedView));
        }
    }

    [Fact]
    public void ALessonThatLeadsOffThePlayScreenWaitsForTheBossFightAndTheLessonsAfterItWaitBehindIt()
    {
        Enter();
        Follow();
        var level = GameServer.GetInstance().LevelHelper!;
        Game.RunUntil(() => level.BossFightUnderWay, seconds: 120);

        // The summons' lesson leads to the shop. The defeat's, which stays on the play screen, comes after it.
        Begin(5);
        // A second is time enough for the lesson to start if the boss fight did not hold it back.
        Game.Run(1);
        Assert.False(Game.InTutorial);

        GameServer.GetInstance().Protagonist!.SpriteProperties[COMBAT_ATTRIBUTE_HP] = OperationData.Zero;
        List<string> lessons = [];
        for (int frames = 0; frames < 600 && lessons.Count < 2; frames++, Game.Step())
        {
            // The trigger id is compared with the last one noted, so a lesson still on show is not
            // listed twice.
            if (Game.InTutorial && lessons.LastOrDefault() != Tutorial.GetInstance().CurTriggerId)
            {
                Assert.False(level.BossFightUnderWay);
                lessons.Add(Tutorial.GetInstance().CurTriggerId);
                Follow();
            }
        }
        // The waiting summon lesson comes first, although the defeat's own lesson was set off by
        // what ended the fight.
        Assert.Equal(["50", "90"], lessons);
    }

    [Theory]
    [InlineData("the quest bar's collect", 11, "70", true)]
    [InlineData("the quest bar's collect", 11, "70", false)]
    [InlineData("a quest begun", 25, "100", true)]
    [InlineData("a quest begun", 25, "100", false)]
    public void ALessonThatLeadsOffThePlayScreenStartsOnlyOnceTheBossAndItsEndHaveLeftTheScreen(string trigger, int quest, string lesson, bool won)
    {
        Enter();
        for (int next = 2; next < quest; next++)
        {
            Game.FollowTutorial();
            Begin(next);
        }
        // A lesson on the way may have ended in another view, and the boss fight and quest bar
        // belong to the play screen.
        Game.ReturnToHub();
        var level = GameServer.GetInstance().LevelHelper!;
        Game.RunUntil(() => level.BossFightUnderWay, seconds: 300);

        if (trigger == "a quest begun")
        {
            Begin(quest);
        }
        else
        {
            var (task, growth) = (Quests.GetCurrentTaskTableData()!, SystemsManager.GetInstance().AttributeGrowthSystem);
            // Meets the current quest's condition, so that the tap on the quest bar collects it
            // and moves on to the next quest.
            while (growth.GetCurrentLv(task.taskCondition_1) < task.taskCondition_2)
                growth.IntifyAttribute(task.taskCondition_1);
            Game.Tap("UITaskView/btn_Collect");
        }
        // Both triggers must have arrived at the same kind of place, the lesson's quest begun,
        // before the waiting is tested.
        Assert.Equal(quest, Quests.CurrentTaskID);
        Game.Run(1);
        Assert.False(Game.InTutorial);

        var sprites = GameServer.GetInstance().SpriteHelper!;
        // Winning brings down the enemies on the field, losing the hero, because the lesson must
        // wait in both cases.
        var fallen = won
            ? sprites.GetSpriteIDs(SPRITE_TYPE_CAMP_ENEMY).Select(id => sprites.GetSprite(id)!)
            : [GameServer.GetInstance().Protagonist!];
        // The list is made before any health changes, since the query would otherwise read the
        // sprites while they fall.
        foreach (var sprite in fallen.ToList())
            sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP] = OperationData.Zero;
        for (int frames = 0; !Game.InTutorial; frames++, Game.Step())
            Assert.True(frames < 1200, "The lesson never started.");
        // The boss area must be left as well, which asks more than that the fight is over.
        Assert.False(level.InBossArea, "The lesson started while the boss's fight or its end was on show.");
        Assert.Equal(lesson, Tutorial.GetInstance().CurTriggerId);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("tc")]
    public void EveryPageFitsItsBubble(string language)
    {
        Game.SetLanguage(language);
        // Takes the pages straight from the table of steps, so none has to be reached by play.
        // OfType drops the steps that are not an image with text.
        foreach (var page in TableRow.All(TutorialHelp.StepsTable).Select(row => TutorialHelp.GetTutorialData(row.Id)).OfType<ImageText>())
        {
            Game.OpenView(UIViewDefine.UITutorialView, new UITutorialModel(ContentType.IMAGE_TEXT, page));
            Assert.Empty(ScreenCheck.Faults());
        }
    }

    private static int Completions(int id) => TutorialProxy.GetInstance().GetCompletionCount(id.ToText());

    // Writes the quest id to the store without doing the quest, so no reward is collected on the
    // way.
    private static void Begin(int quest) => TaskProxy.GetInstance().ModifyStorageData_TaskID(quest);

    private void Enter()
    {
        Game.EnterGame();
        Game.Run(0.5);
    }

    private void Reopen()
    {
        Game.Restart();
        Enter();
    }

    private int Play(Dictionary<string, object> save, int quest, int mostTaps)
    {
        StartOver(() => new GameSetup { Tutorial = true, Save = save });
        Enter();
        // The first quest's lesson starts by itself when the game is entered; later ones need
        // their quest begun.
        if (quest > 1)
            Begin(quest);
        return Follow(mostTaps);
    }

    /// <summary>
    /// Follows the running tutorial, which must succeed and point only at controls that the player can see, with arrows that leave the
    /// texts around them to be read.
    /// </summary>
    /// <returns>The number of taps.</returns>
    private int Follow(int mostTaps = int.MaxValue)
    {
        // Noted before the first tap, because the current id may be another or empty once the
        // lesson is over.
        string id = Tutorial.GetInstance().CurTriggerId;
        int taps = 0;
        // The count is tested first, so with a limit of 0 no prompt is awaited and nothing is
        // tapped. Otherwise the loop ends when no further prompt comes.
        for (; taps < mostTaps && Game.AwaitTutorialPrompt() is { } prompt; taps++)
        {
            if (Game.IsShown("UITutorialView/Hole"))
            {
                AssertTheHoleFitsAControl();
                AssertTheArrowCoversNoText();
            }
            Game.TapPrompt(prompt);
            Game.Step(2);
        }
        // Stopping is in order if no lesson was running, if the limit was reached, or if the
        // lesson is recorded as completed. Anything else broke off early.
        Assert.True(id == "" || taps == mostTaps || Completions(Invariant.ParseInt(id)) > 0, $"Tutorial {id} broke off after {taps} taps.");
        return taps;
    }

    /// <summary>A row's level or price beside the control, or a neighbouring tab's name, stays readable.</summary>
    private static void AssertTheArrowCoversNoText()
    {
        // Other faults on the screen are left aside here; only those that name the spotlight
        // concern the arrow.
        var covering = ScreenCheck.Faults().Where(fault => fault.Contains("/Spotlight/")).ToList();
        Assert.True(covering.Count == 0, string.Join("\n", covering));
    }

    private void AssertTheHoleFitsAControl()
    {
        // Lets the hole come to rest, since its bounds are compared with the control's below.
        Game.Run(0.3);
        Rect hole = ((RectNode)Game.Find("UITutorialView/Hole")).ScreenBounds;
        List<Hit> hits = [];
        HitTest.All(hole.Center, hits);
        // The tutorial's own nodes lie on top, so the first hit outside them is what the player
        // sees through the hole.
        var seen = hits.Select(hit => hit.Node).First(node => !node.IsWithin(Game.Find(UIViewDefine.UITutorialView)));
        // The hit may be a picture or text inside a button, so the control is looked for from
        // there upwards.
        var control = seen.GetAbove<ClickControl>();
        Assert.True(control is { IsUsable: true }, $"The hole shows {seen.Path}.");
        Rect bounds = control.RectNode.ScreenBounds;
        // Adds the distances of two opposite corners. A hole 1 unit wider on each side gives about
        // 2.8 and passes; 2 units give about 5.7 and fail.
        Assert.True(Vector2.Distance(bounds.Min, hole.Min) + Vector2.Distance(bounds.Max, hole.Max) < 4, $"The hole misses {control.Node.Path}.");
    }
}
