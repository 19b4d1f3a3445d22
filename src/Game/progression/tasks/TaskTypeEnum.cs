namespace Rubblefoot.Game.Progression;

/// <summary>The kinds of goal. Those from 102 count what happened today.</summary>
public enum TaskTypeEnum
{
    IntensifyAttribute = 1,
    ChallengeSpecifiedLevel = 2,
    PassSpecifiedLevel = 3,
    TheNumberOfEnemiesDefeated = 4,
    TotleTimesOfSummonEquip = 5,
    TotleTimesOfSummonSkill = 6,
    TotleTimesOfSummonPartner = 7,
    TheTimesOfCompleteLevelOfSpecifiedType = 102,
    TheTimesOfSummonAnyProp = 103,
    TheNumberOfCompleteDailyTask = 104,
}

/// <summary>The attributes that an upgrade task can name.</summary>
public enum TaskConditionTypeEnum_IntensifyAttribute
{
    AttackPower = 101,
    HP = 102,
    HPRecoverySpeed = 103,
    CritRate = 104,
    CriticalDamage = 105,
    AttackSpeed = 106,
    MovingSpeed_walk = 107,
    MovingSpeed_run = 108,
}
