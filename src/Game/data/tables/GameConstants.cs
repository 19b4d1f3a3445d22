/*
 * Fixes the numbers and names by which the game tells currencies, attributes, states, levels and
 * sprites apart, along with a few durations and limits. An id has a meaning only under its prefix:
 * 1001 is CURRENCY_TYPE_DIAMOND and also LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT. The sets and
 * arrays of this partial class are built from these ids, so a new id joins a group only when it is
 * added there too. Durations come in milliseconds or in seconds, and the comment beside or above
 * them says which.
 */
namespace Rubblefoot.Game.Data;

/// <summary>The game's ids, groups of ids, timings and debug switches.</summary>
public static partial class GameConstants
{
    public const int GAME_FRAME = 60;
    public const string GAMEOBJECT_TAG_HUD = "HUD";
    public const string VideoName_StartGame = "1080p2";

    public const int CURRENCY_TYPE_GOLD = 1000;
    public const int CURRENCY_TYPE_DIAMOND = 1001;
    /// <summary>
    /// The keys follow in the opposite order to their currencies, so no fixed offset leads from one
    /// to the other: diamond 1001 has key 1002, one higher, while gold 1000 has key 1003, three
    /// higher.
    /// </summary>
    public const int CURRENCY_TYPE_DIAMOND_INSTANCE_KEY = 1002;
    public const int CURRENCY_TYPE_GOLD_INSTANCE_KEY = 1003;
    public const int CURRENCY_TYPE_ORE = 1004;
    public const int CURRENCY_TYPE_PICKAXE = 1005;
    public const int CURRENCY_TYPE_SMALL_BOOM = 1006;
    public const int CURRENCY_TYPE_BIG_BOOM = 1007;

    public const int COMBAT_ATTRIBUTE_HP = 100;
    public const int COMBAT_ATTRIBUTE_ATTACK_POWER = 101;
    public const int COMBAT_ATTRIBUTE_HP_MAX = 102;
    public const int COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED = 103;
    public const int COMBAT_ATTRIBUTE_CRIT_RATE = 104;
    public const int COMBAT_ATTRIBUTE_CRITIAL_DAMAGE = 105;
    public const int COMBAT_ATTRIBUTE_ATTACK_SPEED = 106;
    public const int COMBAT_ATTRIBUTE_MOVING_SPEED_WALK = 107;
    public const int COMBAT_ATTRIBUTE_MOVING_SPEED_RUN = 108;
    public const int COMBAT_ATTRIBUTE_DODGE_RATE = 109;
    public const int COMBAT_ATTRIBUTE_2_COMBOS_RATE = 110;
    public const int COMBAT_ATTRIBUTE_3_COMBOS_RATE = 111;
    public const int COMBAT_ATTRIBUTE_SKILL_DAMAGE = 112;
    public const int COMBAT_ATTRIBUTE_PARTNER_DAMAGE = 113;
    public const int COMBAT_ATTRIBUTE_BOSS_DAMAGE = 114;
    public const int COMBAT_ATTRIBUTE_ADDITIONAL_BASIC_ATTACK = 115;
    public const int COMBAT_ATTRIBUTE_BASIC_ATTACK_DAMAGE = 116;
    public const int COMBAT_ATTRIBUTE_PARTNER_DAMAGE_INCREASED = 117;
    public const int COMBAT_ATTRIBUTE_SKILL_COOLDOWN = 118;
    /// <summary>
    /// Both bounds are ids in use, COMBAT_ATTRIBUTE_HP and COMBAT_ATTRIBUTE_SKILL_COOLDOWN, so a
    /// range check or a loop must include them. An attribute added as 119 falls outside the range
    /// until COMBAT_ATTRIBUTE_MAX is raised with it.
    /// </summary>
    public const int COMBAT_ATTRIBUTE_MIN = 100;
    public const int COMBAT_ATTRIBUTE_MAX = 118;

    public const int NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_HANGING_UP = 201;
    public const int NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_ACTIVITY = 202;
    public const int NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_KILL_MONSTER = 203;
    public const int NON_COMBAT_ATTRIBUTE_EXP_GAIN = 204;
    public const int NON_COMBAT_ATTRIBUTE_EQUIPMENT_GAIN_HANGING_UP = 205;
    public const int NON_COMBAT_ATTRIBUTE_MINE_RESEARCH_SPEED = 206;
    public const int NON_COMBAT_ATTRIBUTE_PICKAXE_GAIN_SPEED = 207;
    public const int NON_COMBAT_ATTRIBUTE_UPPER_LIMIT_OF_PICKAXE = 208;
    public const int NON_COMBAT_ATTRIBUTE_ADDITIONAL_REWARDS_FOR_ORE_GAIN = 209;
    /// <summary>
    /// Inclusive like the combat bounds. The two ranges, 100 to 118 and 201 to 209, do not overlap,
    /// so an attribute's number alone shows which kind it is.
    /// </summary>
    public const int NON_COMBAT_ATTRIUTE_MIN = 201;
    public const int NON_COMBAT_ATTRIUTE_MAX = 209;

    public const int PROP_TYPE_EQUIPMENT = 1;
    public const int PROP_TYPE_SKILL = 2;
    public const int PROP_TYPE_PARTNER = 3;
    public const int PROP_TYPE_MIN = 1;
    public const int PROP_TYPE_MAX = 3;
    /// <summary>
    /// These start at 1 again, as PROP_TYPE does: 2 is a shield here but a skill there, so the two
    /// must not be mixed.
    /// </summary>
    public const int EQUIPMENT_TYPE_WEAPON = 1;
    public const int EQUIPMENT_TYPE_SHIELD = 2;
    public const int EQUIPMENT_TYPE_ORNAMENT = 3;

    public const int GAME_STATE_AWAKE = 1;
    public const int GAME_STATE_INITIALIZE = 2;
    public const int GAME_STATE_LOGIN = 3;
    public const int GAME_STATE_LEVEL = 4;
    public const int GAME_STATE_CEREMONY = 5;
    /// <summary>
    /// The range starts at GAME_STATE_INITIALIZE, which leaves GAME_STATE_AWAKE (1) outside it. A
    /// state added after GAME_STATE_CEREMONY needs a higher GAME_STATE_MAX_ID.
    /// </summary>
    public const int GAME_STATE_MIN_ID = 2;
    public const int GAME_STATE_MAX_ID = 5;

    public const int LEVEL_TYPE_MAIN = 1;
    public const int LEVEL_TYPE_DIAMOND = 2;
    public const int LEVEL_TYPE_GOLDCOIN = 3;
    public const int EPISODE_STATE_ENTRY = 0;
    public const int EPISODE_STATE_EXIT = 1;
    public const int LEVEL_MODEL_SEQUENCE = 0;
    public const int LEVEL_MODEL_LOOP = 1;

    // A stage and a condition are separate bits, so that one integer carries both.
    public const int LEVEL_ARE_STAGE_PREPARE = 8;
    public const int LEVEL_ARE_STAGE_COMMENCES = 128;
    public const int LEVEL_ARE_STAGE_FINISH = 2048;
    public const int LEVEL_ARE_STAGE_DORMANCY = 32768;
    /// <summary>
    /// The conditions fill the three lowest bits, just under the first stage's 8.
    /// LEVEL_ARE_STAGE_COMMENCES with LEVEL_ARE_STAGE_CONDITION_UPDATE is 128 | 2 = 130; masking
    /// that with 7 gives back the condition 2, and clearing those bits gives back the stage 128.
    /// </summary>
    public const int LEVEL_ARE_STAGE_CONDITION_ENTRY = 1;
    public const int LEVEL_ARE_STAGE_CONDITION_UPDATE = 2;
    public const int LEVEL_ARE_STAGE_CONDITION_EXIT = 4;
    public const int LEVEL_ARE_PREPARE_TIME = 2000; // ms

    /// <summary>
    /// Lies apart from the verdicts, which are round thousands with their reasons counted up from
    /// them: 2002 is the second reason of the failure 2000. A new reason must also go into
    /// SET_LEVEL_ARE_JUDGE_SUCCESS or SET_LEVEL_ARE_JUDGE_FAIL to count as a member there.
    /// </summary>
    public const int LEVEL_ARE_JUDGE_NONE = -1;
    public const int LEVEL_ARE_JUDGE_SUCCESS = 1000;
    public const int LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT = 1001;
    public const int LEVEL_ARE_JUDGE_SUCCESS_REASON_TELEPORT = 1002;
    public const int LEVEL_ARE_JUDGE_FAIL = 2000;
    public const int LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED = 2001;
    public const int LEVEL_ARE_JUDGE_FAIL_REASON_TIMEOUT = 2002;

    public const int LEVEL_ARE_SPAWN_CIVILIAN_MAX_NUMBER = 20;
    public const long LEVEL_SHOWTIME_WAIT = 1000; // ms
    public const long LEVEL_SHOWTIME_WON = 2000; // ms
    public const long LEVEL_SHOWTIME_FAILED = 2000; // ms
    public const int LEVEL_STATUS_PASS_LEVEL = 1;
    public const int LEVEL_STATUS_CHALLENGE_BOSS = 2;
    public const int LEVEL_STATUS_UNLIMITED_KILL_MONSTER = 3;
    public const string ARCHIVE_NAME_LEVELDATA = "LevelData";
    public const string ARCHIVE_NAME_LEVELEXPERIENCEDATA = "LevelExperienceData";
    /// <summary>
    /// A float in seconds, unlike the LEVEL_SHOWTIME values above: 3.5 here would be 3500 in their
    /// unit.
    /// </summary>
    public const float BUILDING_DYING_TIME = 3.5f; // seconds

    public const int GAME_ID_SPRITE = 0;
    public const int SPRITE_TYPE_BIOLOGY_ROLE = 1;
    public const int SPRITE_TYPE_BIOLOGY_PARTNER = 2;
    public const int SPRITE_TYPE_BIOLOGY_CIVILIAN = 10;
    public const int SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL = 20;
    public const int SPRITE_TYPE_BIOLOGY_PLANE = 21;
    public const int SPRITE_TYPE_BUILDING_NORMAL = 22;
    public const int SPRITE_TYPE_BIOLOGY_LANDLORD = 31;
    public const int SPRITE_TYPE_CAMP_ENEMY = 100; // a group, not a kind of sprite
    public const int SPRITE_TAG_BOSS = 1;
    /// <summary>
    /// Equals SPRITE_TYPE_CAMP_ENEMY in value, so a table id must not be tested against the sprite
    /// type sets, where 100 would match that group.
    /// </summary>
    public const int SPRITE_TABLEID_ROLE_MAIN = 100;
    public const int PARTNER_COUNT = 5;
    public const string TABLE_SPRITE = "sprite";
    public const string TABLE_SPRITE_TYPE = "sprite_type";

    public const int SETTING_TYPE_BGM = 1;
    public const int SETTING_TYPE_AMBIENT_SOUNDS = 2;
    public const int SETTING_TYPE_SCREEN_SHAKE = 3;
    public const int SETTING_TYPE_MIN = 1;
    public const int SETTING_TYPE_MAX = 3;

    // Seconds.
    public const float LEVEL_SWITCH_SPLASHSCREEN_TIME_IN = 0.2f;
    public const float LEVEL_SWITCH_SPLASHSCREEN_TIME_WAIT = 1f;
    public const float LEVEL_SWITCH_SPLASHSCREEN_TIME_OUT = 0.5f;
    public const float LEVEL_FOCUS_PROTAGONIST_TIME = 2.8f;
    public const float LEVEL_FOCUS_TARGET_TIME = 1.4f;
}
