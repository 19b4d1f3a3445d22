namespace Rubblefoot.Game.Fighters;

/// <summary>Who owns a set of formula parameters. Systems are asked for theirs in this order.</summary>
public enum SystemType_AttributeRelated
{
    /// <summary>A set that lies in the pool.</summary>
    None = 0,

    /// <summary>The sum of all systems' sets.</summary>
    Summary = 1,

    SpriteIntialSystem = 2,
    AttributeGrowthSystem = 3,
    EquipmentSystem = 4,
    PartnerSystem = 5,
    SkillSystem = 6,
    ProficientSystem = 7,
    IllustrationSystem = 8,
    PassiveSkillSystem = 9,
    BlessingBuffSystem = 10,
    RelicSystem = 11,
    ResearchSystem = 12,
    TreasureSystem = 13,
    SkillBuffSystem = 14,
    KillMonsterSystem = 15,
    HangUpSystem = 16,
    MiningSystem = 17,
    Characteristic = 18,
    AdvertisementVip = 19,
    RoleSystem = 20,
}
