/*
 * Numbers the attributes as the table cells write them. Mark.Of also compares these values, so
 * their order matters: IdleGold and above get the player role, lower ones the hero role.
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>The attributes that growth improves, by their ids.</summary>
internal enum Stat
{
    Attack = 101,
    Health = 102,
    Recovery = 103,
    CritChance = 104,
    CritDamage = 105,
    AttackSpeed = 106,
    DoubleHit = 110,
    TripleHit = 111,
    SkillDamage = 112,
    PartnerDamage = 113,
    BossDamage = 114,
    BasicDamage = 116,
    SkillCooldown = 118,
    IdleGold = 201,
    DungeonRewards = 202,
    BattleGold = 203,
    ResearchSpeed = 206,
    PickaxeSpeed = 207,
    PickaxeLimit = 208,
    Ore = 209,
}
