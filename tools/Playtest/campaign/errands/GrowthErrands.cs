/*
 * Holds the errands that make the hero stronger through the shop, gear, skills, partners,
 * collection and research. In each, IsWorthIt reads the game's state without tapping, and Do then
 * walks from the hub through the screens, calling BackTo after steps that may open a popup so that
 * the next tap finds its screen. A tap that cannot be made throws an Interruption out of Do, which
 * leaves the errand's next run time unset, so it stays due. Only Summon remembers anything between
 * runs.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>Spends diamonds on what the quest asks for, and otherwise, unless only that, on each kind in turn, gear twice as often.</summary>
internal sealed class Summon(bool onlyAsked = false) : Errand("1005", 3)
{
    private const int Price = 1500, SmallPrice = 500;

    /// <summary>The shop's columns, from gear to partners, each with the feature that unlocks it.</summary>
    private static readonly (string Path, string System)[] Columns =
        [("UIShopView/Item_2", "100511"), ("UIShopView/Item_1", "100512"), ("UIShopView/Item_0", "100513")];

    /// <summary>
    /// Indexes into Columns; gear, at 0, has two of the four turns.
    /// </summary>
    private static readonly int[] Turns = [0, 1, 0, 2];

    /// <summary>
    /// Kept between runs, so that the rotation goes on where the last visit stopped.
    /// </summary>
    private int turn;
    /// <summary>
    /// The summon quest last visited the shop for. With under 500 diamonds it limits the errand to
    /// one look per quest.
    /// </summary>
    private int askedQuest;
    private DateTimeOffset nextAds;

    /// <summary>
    /// The column that the quest asks for, by its type's distance from the gear type: 0 is gear, 2
    /// partners. This needs the three task types to follow each other in the order of Columns. No
    /// quest, or any other type, gives null.
    /// </summary>
    private static int? Asked => Quest?.taskType - TaskTypeEnum.TotleTimesOfSummonEquip is >= 0 and <= 2 and var column ? column : null;

    // Every new summon quest is worth a look, since each kind's first summon is free.
    protected override bool IsWorthIt => (Time.UtcNow >= nextAds && !onlyAsked)
        || (Asked is null ? Wallet.diamond >= Price && !onlyAsked : Wallet.diamond >= SmallPrice || askedQuest != Quest!.taskID);

    protected override void Do(Hands hands)
    {
        hands.Tap("UIMainView/tab_Shop");
        if (Asked is { } asked)
        {
            // Noted before the taps, so that a look that finds no usable button counts too.
            askedQuest = Quest!.taskID;
            if (hands.TryTap($"{Columns[asked].Path}/btn_Summon35") || hands.TryTap($"{Columns[asked].Path}/btn_Summon11"))
                hands.BackTo("UIShopView");
        }
        for (int draws = 0; draws < 2 * Turns.Length && !onlyAsked && Asked is null && Wallet.diamond >= Price; draws++)
        {
            // The turn advances before the checks, so a locked column uses up its turn and the
            // next draw moves on.
            if (Columns[Turns[turn++ % Turns.Length]] is var column && IsOpen(column.System) && hands.TryTap($"{column.Path}/btn_Summon35"))
                hands.BackTo("UIShopView");
        }

        if (Time.UtcNow < nextAds || onlyAsked)
            return;
        // Set before the ads are watched, so an interruption among them does not bring them round
        // again early.
        nextAds = Time.UtcNow.AddMinutes(hands.WatchesAds ? 12 : 600);
        foreach (var column in Columns.Where(column => hands.WatchesAds && IsOpen(column.System)))
        {
            if (!hands.TryTap($"{column.Path}/btn_Video"))
                continue;
            hands.WatchAd();
            hands.BackTo("UIShopView");
        }
    }
}

internal sealed class TendGear() : Errand("10011", 45)
{
    private static EquipmentSystem Gear => Systems.EquipmentSystem;

    protected override bool IsWorthIt => Systems.PropGrowthSystem.HasAnyEnableUpgrade(PROP_TYPE_EQUIPMENT) || HasBetter(1) || HasBetter(2);

    protected override void Do(Hands hands)
    {
        hands.Tap("UIMainView/tab_Role");
        hands.TryTap("UIRoleInfoView/tab_Hero");
        foreach (var (kind, slot) in new[] { (1, "slot_Weapon"), (2, "slot_Shield") })
        {
            hands.Tap($"UIRoleInfoView/{slot}");
            if (hands.TryTap("UIEquipmentView/btn_IntensifyAll"))
                hands.BackTo("UIEquipmentView");
            // Asked again here, since the upgrades just made may have changed which piece is best.
            if (HasBetter(kind))
            {
                // A cell is named by kind and id, so weapon 7 would be "1_7".
                hands.Tap($"UIEquipmentView/{kind}_{(kind == 1 ? Gear.WeaponID_MaxWearingBonus : Gear.ShieldID_MaxWearingBonus)}");
                hands.TryTap("UIEquipmentView/btn_Equip");
            }
            hands.BackTo("UIRoleInfoView");
        }
    }

    private static bool HasBetter(int kind)
    {
        // Called for its effect on the best ids, which Do reads after this check; the result
        // itself is not used.
        Gear.GetMaxWearingBonus_EquipmentID();
        return Gear.OwnAnyoneEquipment(kind) && !Gear.IsWearingMaxBonusEquipment(kind);
    }
}

internal sealed class TendSkills() : Errand("10012", 45)
{
    private static SkillSlot[] Slots => SkillmentProxy.GetInstance().Slots;

    /// <summary>
    /// As many of the best owned skills as there are unlocked slots, or fewer if fewer are owned.
    /// </summary>
    private static int[] Wanted => [.. OwnedBestFirst(PROP_TYPE_SKILL).Take(Slots.Count(slot => !slot.isLock))];

    protected override bool IsWorthIt =>
        Systems.PropGrowthSystem.HasAnyEnableUpgrade(PROP_TYPE_SKILL) || !Wanted.All(SkillmentProxy.GetInstance().IsEquiped);

    protected override void Do(Hands hands)
    {
        hands.Tap("UIMainView/tab_Role");
        hands.Tap("UIRoleInfoView/tab_Skills");
        hands.Game.Run(0.6);
        if (hands.TryTap("UISkillmentView/btn_IntensifyAll"))
            hands.BackTo("UISkillmentView");
        // Spares go first to free their slots: with 5 and 9 equipped and 12 and 9 wanted, 5 is
        // removed, then 12 added. Ids of 0 are skipped, and ToList fixes the set before the taps
        // change the slots.
        foreach (int spare in Slots.Select(slot => slot.skillId).Where(id => id > 0).Except(Wanted).ToList())
            hands.Tap($"UISkillmentView/List/{spare}/btn_Remove");
        foreach (int skill in Wanted.Where(id => !SkillmentProxy.GetInstance().IsEquiped(id)))
            hands.Tap($"UISkillmentView/List/{skill}/btn_Add");
    }
}

internal sealed class TendPartners() : Errand("10021", 45)
{
    private static PartnerSystem Team => Systems.Partner;

    /// <summary>
    /// Each open feature among sysIds counts as one place in the team.
    /// </summary>
    private static int[] Wanted => [.. OwnedBestFirst(PROP_TYPE_PARTNER).Take(Team.sysIds.Count(IsOpen))];

    private static int[] Deployed => [.. Team.GetPresentPartners().OfType<PartnerMember>().Select(member => member.tableId).Where(id => id > 0)];

    protected override bool IsWorthIt => Systems.PropGrowthSystem.HasAnyEnableUpgrade(PROP_TYPE_PARTNER) || Wanted.Except(Deployed).Any();

    /// <summary>
    /// Recalls come before deployments so that places are free, and the whole list is fixed before
    /// the first tap changes who is deployed.
    /// </summary>
    protected override void Do(Hands hands)
    {
        hands.Tap("UIMainView/tab_Partners");
        if (hands.TryTap("UIPartnerView/btn_Intensify"))
            hands.BackTo("UIPartnerView");

        // The one button of a roster cell recalls a deployed partner and deploys any other.
        foreach (int id in Deployed.Except(Wanted).Concat(Wanted.Except(Deployed)).ToList())
            hands.Tap($"UIPartnerView/Roster/{id}/btn_Add");
    }
}

internal sealed class FillCollection() : Errand("101", 400)
{
    private const string LevelUp = "UIIllustrationView/btn_LevelUp";
    private const int MostLevelsPerTab = 40;

    protected override bool IsWorthIt => Hands.Shown("UISystemEntrancesView/btn_Collection/Dot").Any();

    protected override void Do(Hands hands)
    {
        hands.Tap("UISystemEntrancesView/btn_Collection");
        for (int tab = 1; tab <= 3; tab++)
        {
            hands.Tap($"UIIllustrationView/Tabs/{tab}");
            // ScrollTo looks for the next usable button after each level and ends the tab when a
            // full sweep finds none; the cap bounds the taps if one stays usable.
            for (int levels = 0; levels < MostLevelsPerTab && hands.ScrollTo(LevelUp); levels++)
                hands.Tap(LevelUp);
        }
    }
}

internal sealed class Research() : Errand("10043", 60)
{
    private static ResearchProxy Studies => ResearchProxy.GetInstance();

    /// <summary>
    /// The lowest id that is unlocked, below its top level and affordable, or 0 if there is none,
    /// so 0 cannot be a study's id.
    /// </summary>
    private static int Next => UIResearchHelper.Studies.GetStudyData().Keys.Order()
        .FirstOrDefault(id => !UIResearchHelper.IsItemLock(id) && !Studies.IsMaxLevel(id) && UIResearchHelper.CanAffordNext(id));

    protected override bool IsWorthIt => Studies.IsResearching() ? UIResearchHelper.GetLeftTime() <= 0 : Next != 0;

    protected override void Do(Hands hands)
    {
        hands.Tap("UIMainView/tab_Castle");
        hands.Tap("UICastleView/Research/btn_Enter");
        hands.Game.Run(1.2);
        hands.BackTo("UIResearchView");
        // Checked again after the visit has begun, as a study may still be running or nothing may
        // be affordable.
        if (Studies.IsResearching() || Next == 0)
            return;
        // The path is built once, so scrolling and tapping aim at the same study even if Next
        // changes meanwhile.
        string study = $"UIResearchView/Study_{Next}/btn_Select";
        hands.ScrollTo(study);
        hands.Tap(study);
        hands.Tap("UIResearchView/btn_Research");
    }
}
