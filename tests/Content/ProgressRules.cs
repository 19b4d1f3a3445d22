/*
 * Checks that the chain of main tasks, the daily tasks and the feature locks fit together.
 * OpensAtTask turns an unlock condition into a task id, which lets the tests compare features with
 * tasks and with each other as plain numbers. The main-task test plays the chain through in id
 * order, carrying diamonds, draws and the last stage from task to task. StageOf and
 * ExpectAwardAndText serve several of these tests.
 */
using System.Text.RegularExpressions;
using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Progression.TaskTypeEnum;

namespace Rubblefoot.Tests.Content;

/// <summary>The rules of tasks and unlocks. A broken one leaves a player stuck, or a feature locked, for good.</summary>
public sealed class ProgressRules : ContentCheck
{
    /// <summary>
    /// Larger than any task id, so a feature that is not sure to open fails each "by this task"
    /// comparison without a case of its own.
    /// </summary>
    private const int Never = int.MaxValue;

    /// <summary>A steady player is past this stage within the first hour.</summary>
    private const int LastStageOfTheOpening = 30;

    /// <summary>
    /// These ids have nothing behind them, so the test demands that they come out as Never.
    /// </summary>
    private static readonly int[] WithoutFeature = [10013, 10014, 10015, 10018, 10019, 10041, 10042];

    /// <summary>Each screen, with the features that are reached through it.</summary>
    private static readonly Dictionary<int, int[]> Children = new()
    {
        [1001] = [10011, 10012, 10016, 10017],
        [1002] = [10021, 10022, 10023, 10024, 10025],
        [1003] = [10031, 10032],
        [1004] = [10043, 10044],
        [1005] = [100511, 100512, 100513],
        [10012] = [100121, 100122, 100123, 100124, 100125, 100126],
    };

    /// <summary>
    /// Union drops repeats: 10012 is both a screen of its own and a child of 1001, yet is listed
    /// once.
    /// </summary>
    private static int[] Features => [.. Enumerable.Range(101, 7).Concat(Children.Keys).Union(Children.Values.SelectMany(ids => ids))];

    [Fact]
    public void EveryFeatureOpensInTheOpeningAndNoEarlierThanItsScreen()
    {
        // Finds the first row whose task requires passing a main stage above 30. Its id is the
        // latest task by which every feature in the list must be open. Rows are searched in table
        // order, and a table without such a task makes First throw.
        int lastTask = Rows("task").First(task => StageOf(task) > LastStageOfTheOpening).Id;
        foreach (int id in Features)
            Row("system_open", id).Expect(OpensAtTask(id) <= lastTask, $"it must open by task {lastTask}");
        foreach (int id in WithoutFeature)
            Row("system_open", id).Expect(OpensAtTask(id) == Never, "there is nothing behind it");
        foreach (var (parent, children) in Children)
        {
            foreach (int child in children)
                Row("system_open", child).Expect(OpensAtTask(child) >= OpensAtTask(parent), $"it opens before {parent}");
        }
        // A value of 1 would mean that the check-in is open from the very first task.
        Row("system_open", 107).Expect(OpensAtTask(107) > 1, "the check-in would pop up over the login screen");
    }

    [Fact]
    public void UnlockTipsNameTheirTask()
    {
        foreach (var row in Rows("system_open"))
        {
            row.ExpectTextKeys("Key");
            // Only locks that wait for the start of a task are held to this wording: an OpenPara0
            // of 12 needs the key unlock_quest_12.
            if (row.Int("ConditionOpen0") == (int)SystemConditionType.TASK_START)
                row.Expect(row.Text("Key") == $"unlock_quest_{row.Int("OpenPara0")}", "the tip names another task");
        }
    }

    [Fact]
    public void EveryMainTaskCanBeDoneWithWhatTheChainHasOpenedAndPaid()
    {
        // The result is dropped on purpose: looking up the row is the check that the default main
        // task exists.
        Row("task", TaskProxy.DefaultMainTaskID);
        var (smallDraws, smallPrice) = (Row("baseconfig", 4).Int("Parameter1"), Row("baseconfig", 4).Int("Parameter2"));
        // Indexed by prop type, hence one element more than the highest type. Each type starts
        // with the draws from row 5 of baseconfig, and the task loop below adds bought packs.
        var draws = Enumerable.Repeat(Row("baseconfig", 5).Int("Parameter1"), PROP_TYPE_MAX + 1).ToArray();
        int diamonds = 0, stage = 0;

        // The order matters, because the diamonds, draws and stage reached by one task are the
        // starting point of the next.
        foreach (var task in Rows("task").OrderBy(task => task.Id))
        {
            var (kind, first, second) = ((TaskTypeEnum)task.Int("TaskType"), task.Int("TaskAimPara1"), task.Int("TaskAimPara2"));
            task.Expect(first > 0, "TaskAimPara1 must be positive");
            switch (kind)
            {
                case IntensifyAttribute:
                    // The second number of AttributeParameters tells which attribute a row belongs
                    // to, so this is the highest level the table offers for it. The target starts
                    // at 2, as a goal of level 1 is refused.
                    int maxLevel = Rows("attribute").Where(row => row.Ints("AttributeParameters")[1] == first).Max(row => row.Int("level"));
                    task.Expect(second > 1 && second <= maxLevel, $"the level must be from 2 to {maxLevel}");
                    task.Expect(Row("attribute_key", first).Int("Unlock") == 0, "the attribute starts locked");
                    break;
                // The condition applies to both kinds, and this case must stand before the general
                // one below. A main level must lie strictly beyond the last one named: after stage
                // 8, another task for stage 8 fails.
                case ChallengeSpecifiedLevel or PassSpecifiedLevel when first == LEVEL_TYPE_MAIN:
                    task.Expect(Row("level", second).Int("Type") == first && second > stage, "it must name a later main level");
                    stage = second;
                    break;
                case ChallengeSpecifiedLevel or PassSpecifiedLevel:
                    task.Expect(Row("level", second).Int("Type") == first, "the level is of another type");
                    Needs(Row("level_type", first).Int("Unlock"));
                    break;
                case TotleTimesOfSummonEquip or TotleTimesOfSummonSkill or TotleTimesOfSummonPartner:
                    // Relies on the equip, skill and partner kinds being consecutive in the enum.
                    // Equip gives 1, skill 2 and partner 3, which lead to the features 100511,
                    // 100512 and 100513.
                    int propType = kind - TotleTimesOfSummonEquip + 1;
                    Needs(100510 + propType);
                    // Buys packs until the total reaches the target. With 10 draws to start and
                    // packs of 10, a target of 25 costs two packs and leaves the total at 30, so a
                    // later target of 30 for the same type is free.
                    for (; draws[propType] < first; draws[propType] += smallDraws)
                        diamonds -= smallPrice;
                    task.Expect(diamonds >= 0, $"the tasks so far have paid {-diamonds} diamonds too few");
                    break;
                default:
                    task.Expect(kind == TheNumberOfEnemiesDefeated, "no main task can be of this kind");
                    break;
            }
            ExpectAwardAndText(task);
            // Added only after the switch, so a task's own award cannot pay for the draws it
            // demands. Awards in other currencies do not count.
            diamonds += task.Int("TaskAward") == CURRENCY_TYPE_DIAMOND ? task.Int("TaskAwardNum") : 0;

            // Equality is enough, since OpensAtTask gives the first task that has the feature open
            // for its whole length.
            void Needs(int feature) => task.Expect(OpensAtTask(feature) <= task.Id, $"it needs {feature}, which opens later");
        }
    }

    [Fact]
    public void AGoalThatCountsOnPastItsTargetIsNotWordedAsAFraction()
    {
        // Levels and summons are shown in full, so a text of count over target would read "7/5" once the goal is passed.
        TaskTypeEnum[] countingOn = [IntensifyAttribute, TotleTimesOfSummonEquip, TotleTimesOfSummonSkill, TotleTimesOfSummonPartner];
        LanguageType[] languages = [LanguageType.EN, LanguageType.JA, LanguageType.TC];
        foreach (var task in Rows("task").Where(task => countingOn.Contains((TaskTypeEnum)task.Int("TaskType"))))
        {
            foreach (var language in languages)
            {
                string text = Localization.GetInstance().GetLanguage(language)[task.Text("TaskTipsKey")];
                // Spaces around the slash make no difference, so "{0} / {1}" fails just like
                // "{0}/{1}".
                task.Expect(!Regex.IsMatch(text, @"\{0\}\s*/\s*\{1\}"), $"its {language} text \"{text}\" shows the count as a fraction");
            }
        }
    }

    [Fact]
    public void DailyTasksCanAllBeDoneAndCollected()
    {
        var tasks = Rows("dailyquest");
        var ads = Rows("advertisement_android").Select(ad => ad.Int("ID")).ToHashSet();

        // A new player sees only the tasks that need no dungeon, and must be able to complete enough of them.
        int openFromTheStart = tasks.Count(task => (TaskTypeEnum)task.Int("TaskType") switch
        {
            TheTimesOfCompleteLevelOfSpecifiedType => new TableRow("level_type", task.Int("TaskAimPara1")).Int("Unlock") <= 0,
            TheNumberOfCompleteDailyTask => false,
            _ => true,
        });
        foreach (var task in tasks)
        {
            var (first, second) = (task.Int("TaskAimPara1"), task.Int("TaskAimPara2"));
            // The kinds use their parameters differently: defeated enemies and finished daily
            // tasks keep the target in the first, while level and summon tasks keep it in the
            // second. A kind not listed here fails.
            bool reachable = (TaskTypeEnum)task.Int("TaskType") switch
            {
                TheNumberOfEnemiesDefeated => first > 0,
                TheTimesOfCompleteLevelOfSpecifiedType => second > 0 && TableDatas.HasId("level_type", first.ToText()),
                TheTimesOfSummonAnyProp => second > 0,
                TheNumberOfCompleteDailyTask => first > 0 && first <= openFromTheStart,
                _ => false,
            };
            task.Expect(reachable, "its kind or its target is unsound");
            // A PickUp of 2 needs an ad from the Android table; 1 needs none.
            task.Expect(task.Int("PickUp") == 1 || (task.Int("PickUp") == 2 && ads.Contains(task.Int("AdsID"))), "it cannot be collected");
            ExpectAwardAndText(task);
        }
    }

    /// <summary>
    /// Gives the main stage a task makes the player pass, or 0 for any other task. Searches for a
    /// stage above 0 therefore step over tasks that guarantee no progress.
    /// </summary>
    private static int StageOf(ContentRow task) =>
        task.Int("TaskType") == (int)PassSpecifiedLevel && task.Int("TaskAimPara1") == LEVEL_TYPE_MAIN ? task.Int("TaskAimPara2") : 0;

    private static void ExpectAwardAndText(ContentRow task)
    {
        task.ExpectRowOf("currency", "TaskAward");
        task.Expect(task.Int("TaskAwardNum") > 0, "it pays nothing");
        task.ExpectTextKeys("TaskTipsKey");
    }

    /// <summary>The first main task during all of which a feature is open.</summary>
    private int OpensAtTask(int feature)
    {
        var row = Row("system_open", feature);
        if (row.Text("OpenExpression") == "")
            return Never;

        // Reached conditions are not saved, and a tutorial's end may never come.
        row.Expect(row.Text("OpenExpression") == "0", "only a single condition is sure to open it");
        // A feature that opens when a task ends is open in full only from the next one, hence the
        // + 1: completing task 12 gives 13. For a level, the first task that demands that stage or
        // a later one counts: if stage 20 is wanted and tasks 40 and 45 demand stages 18 and 22,
        // the result is 46. A start condition naming task 1 or lower, like any other condition,
        // ends as Never.
        return (SystemConditionType)row.Int("ConditionOpen0") switch
        {
            SystemConditionType.UNKNOWN => 1,
            SystemConditionType.TASK_START when row.Int("OpenPara0") is > 1 and var task => Row("task", task).Id,
            SystemConditionType.TASK_COMPLETE => Row("task", row.Int("OpenPara0")).Id + 1,
            SystemConditionType.LEVEL_COMPLETE => Rows("task").First(task => StageOf(task) >= row.Int("OpenPara0")).Id + 1,
            _ => Never,
        };
    }
}
