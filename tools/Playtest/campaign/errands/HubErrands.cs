namespace Rubblefoot.Playtest;

internal sealed class CollectQuest() : Errand(null, 0)
{
    protected override bool IsWorthIt =>
        TaskSystem.GetInstance().CurrentTaskStatus == TaskStatusEnum.Completed && Hands.Usable("UITaskView/btn_Collect") is not null;

    protected override void Do(Hands hands) => hands.Tap("UITaskView/btn_Collect");
}

internal sealed class SwitchAutoOn() : Errand(UISkillPresenter.SystemOpen, 5)
{
    protected override bool IsWorthIt => !UISkill_SkillBtnView.AutoRelease;

    protected override void Do(Hands hands) => hands.Tap("UISkillView/btn_Auto");
}

/// <summary>Tries the boss again when the hero has grown, and now and then in any case.</summary>
/// <param name="asAPerson">
/// Waits as a person does: after the first loss at a boss, which comes on the way through the street, it tries again once anything has been
/// bought, and after two losses in a row only when the hero has clearly grown or a good while has passed.
/// </param>
internal sealed class RetryBoss(bool asAPerson = false) : Errand(null, 5)
{
    /// <summary>
    /// How much stronger the hero must be, or how many seconds must pass, before the next try, by the losses in a row at this boss less one.
    /// </summary>
    private static readonly (float Growth, double Seconds)[] KeenWaits = [(1.15f, 120)];

    private static readonly (float Growth, double Seconds)[] PersonWaits = [(1.001f, 180), (1.3f, 600)];

    private OperationData powerAtLastTry;
    private DateTimeOffset lastTry;
    private int triedStage, triesHere;

    private static int Stage => GameServer.GetInstance().LevelHelper?.CurrentEpisodeIDOfMainType ?? -1;

    protected override bool IsWorthIt
    {
        get
        {
            if (Hands.Usable("UILevelMsgView/btn_Boss") is null)
                return false;
            // The street leads into its boss, so the button shows first after a loss there: a person counts from that loss, with what
            // the hero had then.
            if (asAPerson && Stage != triedStage)
                (triedStage, triesHere, powerAtLastTry, lastTry) = (Stage, 0, Player.GetInstance().FightingCapacity.GetFCV(), Time.UtcNow);
            var waits = asAPerson ? PersonWaits : KeenWaits;
            var (growth, seconds) = waits[Math.Min(triesHere, waits.Length - 1)];
            return Player.GetInstance().FightingCapacity.GetFCV() > powerAtLastTry * growth || Time.UtcNow >= lastTry.AddSeconds(seconds);
        }
    }

    protected override void Do(Hands hands)
    {
        triesHere++;
        hands.Tap("UILevelMsgView/btn_Boss");
        (powerAtLastTry, lastTry) = (Player.GetInstance().FightingCapacity.GetFCV(), Time.UtcNow);
    }
}

/// <summary>
/// Buys what the quest asks for, and otherwise whichever upgrade is cheapest for what it is worth: of all, or, doing only as told, of those
/// that the tutorial's first quests showed.
/// </summary>
/// <param name="byShownPrice">Weighs nothing: of the rows that the play screen shows, the one with the lowest price, as a person buys.</param>
internal sealed class BuyUpgrades(bool onlyAsked = false, bool byShownPrice = false) : Errand(null, 4)
{
    private static readonly int[] Shown = [101, 102];

    private const int MostRowsAtOnce = 8;

    private static readonly Dictionary<int, float> Worth =
        new() { [101] = 1, [102] = 0.5f, [103] = 0.1f, [104] = 0.4f, [105] = 0.4f, [106] = 1, [110] = 1, [111] = 1 };

    private static AttributeGrowthSystem Growth => Systems.AttributeGrowthSystem;

    protected override bool IsWorthIt => Choices() is [var best, ..] && CanPay(best);

    protected override void Do(Hands hands)
    {
        for (int rows = 0; rows < MostRowsAtOnce && Choices() is [var best, .. var others] && CanPay(best); rows++)
        {
            if (Hands.Shown($"UIMainView/{best}/btn_Upgrade").FirstOrDefault() is not { } button)
                return;
            hands.HoldUntil(button, () => !CanPay(best) || (others is [var next, ..] && Dearness(best) > Dearness(next) * 1.5f), 6);
        }
    }

    private int[] Choices() => [.. Worth.Keys.Where(IsOnSale).Where(id => !onlyAsked || IsAsked(id) || Shown.Contains(id))
        .Where(id => !byShownPrice || Hands.Shown($"UIMainView/{id}/btn_Upgrade").Any()).OrderBy(id => Dearness(id).ToDouble())];

    private static bool IsAsked(int id) => Quest is { taskType: TaskTypeEnum.IntensifyAttribute } quest && quest.taskCondition_1 == id;

    private static bool IsOnSale(int id) =>
        !Growth.IsMaxLv(id) && (Invariant.ParseInt(TableDatas.GetAttribute_key(id, "Unlock")) is var first && (first <= 0 || Growth.IsMaxLv(first)));

    private static bool CanPay(int id) => Wallet.gold >= Growth.GetCurrentIntensifyPrice(id);

    private OperationData Dearness(int id) => Growth.GetCurrentIntensifyPrice(id)
        / (IsAsked(id) ? 20 : byShownPrice ? 1 : Worth[id]);
}
