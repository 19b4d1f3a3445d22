/*
 * Gathers the ids of GameConstants into sets for membership tests and into arrays where the order
 * counts. They are built once, when the class is initialized, and cannot be changed afterwards.
 * Static fields of one file are initialized from top to bottom, so SET_MONSTER_GROUP has to stay
 * above SET_SPRITE_TYPE and SET_CAMP_FLICK_GROUP, which spread it; below them it would still be
 * null and the initialization would fail.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;

namespace Rubblefoot.Game.Data;

public static partial class GameConstants
{
    public static readonly FrozenSet<int> CURRENCY_TYPE_KEY_GROUP = [CURRENCY_TYPE_DIAMOND_INSTANCE_KEY, CURRENCY_TYPE_GOLD_INSTANCE_KEY];

    /// <summary>Held as a big number.</summary>
    public static readonly FrozenSet<int> CURRENCY_TYPE_OPERATION_DATA_GROUP = [CURRENCY_TYPE_GOLD];

    /// <summary>
    /// Together with the gold group and the two instance keys above, this covers each CURRENCY_TYPE
    /// id exactly once, so a new currency has to be placed in one of the three.
    /// </summary>
    public static readonly FrozenSet<int> CURRENCY_TYPE_LONG_COUNT_GROUP =
        [CURRENCY_TYPE_DIAMOND, CURRENCY_TYPE_ORE, CURRENCY_TYPE_PICKAXE, CURRENCY_TYPE_SMALL_BOOM, CURRENCY_TYPE_BIG_BOOM];

    public static readonly ImmutableArray<int> CURRENCY_TYPE_OF_MAIN_UI = [CURRENCY_TYPE_GOLD, CURRENCY_TYPE_DIAMOND];
    public static readonly ImmutableArray<int> CURRENCY_TYPE_OF_MINING = [CURRENCY_TYPE_GOLD, CURRENCY_TYPE_DIAMOND, CURRENCY_TYPE_ORE];

    /// <summary>The attributes that partners take from the hero.</summary>
    public static readonly FrozenSet<int> Partner_Use_Role_Properties =
    [
        COMBAT_ATTRIBUTE_HP_MAX, COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED, COMBAT_ATTRIBUTE_CRIT_RATE, COMBAT_ATTRIBUTE_CRITIAL_DAMAGE,
        COMBAT_ATTRIBUTE_MOVING_SPEED_WALK, COMBAT_ATTRIBUTE_MOVING_SPEED_RUN, COMBAT_ATTRIBUTE_DODGE_RATE,
        COMBAT_ATTRIBUTE_SKILL_DAMAGE, COMBAT_ATTRIBUTE_BOSS_DAMAGE,
    ];

    /// <summary>
    /// Holds the reasons 1001 and 1002 but not the bare verdict LEVEL_ARE_JUDGE_SUCCESS (1000), for
    /// which a membership test gives false.
    /// </summary>
    public static readonly FrozenSet<int> SET_LEVEL_ARE_JUDGE_SUCCESS =
        [LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT, LEVEL_ARE_JUDGE_SUCCESS_REASON_TELEPORT];

    public static readonly FrozenSet<int> SET_LEVEL_ARE_JUDGE_FAIL =
        [LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED, LEVEL_ARE_JUDGE_FAIL_REASON_TIMEOUT];

    public static readonly FrozenSet<int> SET_MONSTER_GROUP =
        [SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL, SPRITE_TYPE_BIOLOGY_PLANE, SPRITE_TYPE_BIOLOGY_CIVILIAN];

    /// <summary>
    /// Differs from SET_MONSTER_GROUP by one id each way: buildings (22) are in, civilians (10) are
    /// out.
    /// </summary>
    public static readonly FrozenSet<int> SET_CAMP_ENEMY_GROUP =
        [SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL, SPRITE_TYPE_BIOLOGY_PLANE, SPRITE_TYPE_BUILDING_NORMAL];

    public static readonly FrozenSet<int> SET_SPRITE_TYPE =
    [
        .. SET_MONSTER_GROUP, SPRITE_TYPE_BIOLOGY_ROLE, SPRITE_TYPE_BUILDING_NORMAL, SPRITE_TYPE_CAMP_ENEMY,
        SPRITE_TYPE_BIOLOGY_PARTNER, SPRITE_TYPE_BIOLOGY_LANDLORD,
    ];

    public static readonly FrozenSet<int> SET_CAMP_FLICK_GROUP = [.. SET_MONSTER_GROUP, SPRITE_TYPE_CAMP_ENEMY];
    public static readonly FrozenSet<int> SET_TEAM_MOVE_TO_TARGET_GROUP = [SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL, SPRITE_TYPE_BUILDING_NORMAL];
    public static readonly FrozenSet<int> SET_TEAM_MOVE_BY_TARGET_GROUP = [SPRITE_TYPE_BIOLOGY_PLANE];

    /// <summary>
    /// The keys are the members' own names and are matched with their case, so "EN" is found and
    /// "en" is not.
    /// </summary>
    public static readonly FrozenDictionary<string, LanguageType> LanguageTagMaps =
        new[] { LanguageType.EN, LanguageType.JA, LanguageType.TC }.ToFrozenDictionary(language => language.ToString());

    /// <summary>Empty, so a first start is in English whatever the device speaks.</summary>
    public static readonly FrozenDictionary<CultureInfo, LanguageType> LanguageSystemMaps =
        FrozenDictionary<CultureInfo, LanguageType>.Empty;
}
