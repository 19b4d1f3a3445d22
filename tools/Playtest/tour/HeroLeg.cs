/*
 * Shows the hero's screens by taps that start from his tab in the hub. The private Tap presses
 * that tab first and then its paths in order, so a path may rely on what the one before it opened.
 */
using Rubblefoot.Game.Data;
using Rubblefoot.Game.Progression;

namespace Rubblefoot.Playtest;

/// <summary>The hero's sheet, his gear and skills, and what an upgrade shows.</summary>
internal sealed class HeroLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIRoleInfoView", game => game.Tap("Hub/Tabs/tab_Role")),
        new("UIRoleInfoView.tip", game => Tap(game, "Talent_3")),
        new("UIEquipmentView", game => Tap(game, "slot_Weapon", "List/1_11002")),
        new("UIEquipmentView.shields", game => Tap(game, "slot_Shield", "List/2_12020")),
        new("UIIntensifyView", game => Tap(game, "slot_Weapon", "btn_IntensifyAll")) { SettleSeconds = 3 },
        new("UIPropMergeView", game => Tap(game, "slot_Weapon", "btn_IntensifyAll")) { Save = "late", SettleSeconds = 1 },
        new("UISkillmentView", game => Tap(game, "tab_Skills")),
        new("UISkillmentView.details", game => Tap(game, "tab_Skills", "List/2002")),
        new("UISkillmentView.replace", game =>
        {
            // Grants skills 2001 to 2007 and equips 2002 to 2007, which leaves 2001 owned but
            // unequipped, so that its btn_Add can start a replacement.
            SystemsManager.GetInstance().PropGrowthSystem.AddProps(GameConstants.PROP_TYPE_SKILL, [.. Enumerable.Range(2001, 7)]);
            // Where is lazy: each skill is checked just before its own turn, after the earlier
            // ones were equipped.
            foreach (int skill in Enumerable.Range(2002, 6).Where(skill => !SkillmentProxy.GetInstance().IsEquiped(skill)))
                SkillmentProxy.GetInstance().Equip(skill);
            Tap(game, "tab_Skills", "List/2001/btn_Add");
        }),
    ];

    private static void Tap(GameDriver game, params string[] paths)
    {
        game.Tap("Hub/Tabs/tab_Role");
        Array.ForEach(paths, game.Tap);
    }
}
