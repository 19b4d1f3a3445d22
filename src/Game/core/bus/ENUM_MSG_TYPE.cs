namespace Rubblefoot.Game.Core;

/// <summary>
/// The messages of <see cref="GameNotifycation"/>. Each has one fixed argument list, given beside it; senders and listeners must
/// use exactly those types.
/// </summary>
public enum ENUM_MSG_TYPE
{
    MSG_NONE,
    MSG_VIDEO_PLAYED_DONE,
    MSG_SYSTEM_LEAVE, // bool leave: true when the focus is lost
    MSG_SYSTEM_PAUSE, // bool pause
    MSG_SYSTEM_QUIT,
    MSG_SYSTEM_EVENT, // SystemConditionType type, SMValue param
    MSG_SYSTEM_OPEN, // string systemID, long timeStamp
    MSG_PAST_DAYS, // int days
    MSG_LOCALIZATION_LANGUAGE,
    MSG_SPRITE_CREATED, // int spriteID, int spriteType
    MSG_SPRITE_REMOVED, // int spriteID
    MSG_SPRITE_DEAD, // int spriteID
    MSG_SPRITE_ENTER_DYING, // int spriteID
    MSG_SPRITE_ENTER_PLAYING, // int spriteID
    MSG_SPRITE_HP_CHANGED, // int spriteID
    MSG_LEVEL_STAGE_UPDATE, // int levelID, int levelStage
    MSG_EPISODE_UPDATE, // int levelID, int stage
    MSG_EPISODE_JUDGE, // int levelID, int judge
    MSG_LEVEL_ENEMIES_WIPEDOUT,
    MSG_LEVEL_ROLE_DEAD,
    MSG_LEVEL_CHALLENGE_TIMEOUT,
    MSG_LEVEL_TIMEOUT,
    MSG_LEVEL_JUDGE, // int levelID, int judge, int judgement
    MSG_LEVEL_LAUNCH_CHALLENGE,
    MSG_LEVEL_TRY_EXIT,
    MSG_LEVEL_DEBUG, // string p1, string p2, string p3
    MSG_LEVEL_GOTO_EPISODE, // int levelID
    MSG_EPISODE_PAUSE, // bool isPause
    MSG_LEVEL_WILL_LOOP,
    MSG_LEVEL_TIMELIMIT_STAGE,
    MSG_BLESSING_BUFF_TIMER, // int blessingBuffType, int timer
    MSG_BLESSING_UP_GRADE, // int blessingBuffType, int currentLevel
    MSG_Roulette_TIMER, // int timer
    MSG_PARTNER_PRESENT, // int index, PartnerMember pm
    MSG_PARTNER_RECALL, // int index
    MSG_PARTNER_REPLACE, // int index, PartnerMember latter
    MSG_COIN_MODIFY, // int type, object value: an OperationData for gold, a long for every other currency
    MSG_ATTRIBUTE_GROWTH_MODIFY,
    MSG_ATTRIBUTE_GROWTH_LV_MODIFY,
    MSG_ATTRIBUTE_GROWTH_PRICE_MODIFY,
    MSG_KEY_MODIFY, // int keyId, int count
    MSG_MAIN_TASK_ENTER, // int taskID
    MSG_MAIN_TASK_COMPLETE, // int taskID
    MSG_MAIN_TASK_NOTIFY_REFRESH, // int taskID, TaskStatusEnum status
    MSG_DAILY_TASK_COMPLETE, // int dailyTaskID
    MSG_DAILY_TASK_ENTRY_REFRESH, // int redPointsCount, RedpointNode.ePointType pointType
    MSG_DAILY_TASK_TIMER, // int timer
    MSG_DAILY_TASK_REFRESH, // int dailyTaskID
    MSG_UI_SWITCH_MIAN_ALL_TOOGLE_OFF,
    MSG_UI_SWITCH_MAIN_TOGGLE, // int toggleIndex, object? args: a boxed int or null
    MSG_UI_LOADING_PROGRESS, // float progress
    MSG_UI_LOGIN_CLICK_ENTER,
    MSG_UI_TIPSBAR_SHOW, // string id
    MSG_UI_GM_SHOW_TEXT, // string text
    MSG_UI_REFRESH, // string uiName
    MSG_UI_REFRESH_ILLUSTRATION_ENTRANCE_RED,
    MSG_UI_OPEN_INTENSIFY_FSV_VIEW, // UIIntensifyFCModel args
    MSG_FLYING_COIN, // int coinType, int value, Vector3 position, bool flyingInUI
    MSG_FLYING_CUSTOM_ICON_PROP, // Vector3 startPos, int count, string atlasName, string spriteName, bool flyingOnUI
    MSG_FLYING_CUSTOM_ICON_SPECIAL_COIN, // Vector3 startPos, int count, string atlasName, string spriteName, bool flyingOnUI
    MSG_FLYING_DROP_ITEM, // int id, int count, Vector3 pos
    MSG_SKILL_STATUS_CHANGED, // int skillID, int skillStatus, float durationTime
    MSG_SKILL_CLICK, // int skillID
    MSG_SKILL_AUTO_STATUS_CHANGED, // bool auto
    MSG_SKILL_UNLOCK, // int slotIndex
    MSG_SKILL_EQUIP, // bool equip, int slotIndex, int skillID
    MSG_SKILL_REPLACE, // int slotIndex, int oldSkillID, int newSkillID
    MSG_SKILL_DAMAGE, // int skillID, int spriteID
    MSG_HUD_ON_CAUSING_DAMAGE, // int spriteID, OperationData damage, bool isCritical
    MSG_TUTORIAL_TRIGGER, // Trigger trigger, int param1, int param2
    MSG_TUTORIAL_END, // bool success, string id, Trigger trigger, int param1, int param2
    MSG_TUTORIAL_EVENT, // string information, string[] args
    MSG_TUTORIAL_OPEN_VIEW, // string args
    MSG_SYSTEM_ENTRY_CHANGE, // int levelType
    MSG_RESEARCHING_DONE, // int tableID
    MSG_ENTER_MINING,
    MSG_EXIT_MINING,
    MSG_MINING_REFRESH,
    MSG_MINING_DIG_FAILED, // int type
    MSG_BUILDING_ROOM_BROKEN, // int buildingID, int roomID
    MSG_ADD_PROPS, // int propType, int times
    MSG_SUMMON_LEVEL, // int propType, int level, int times
    MSG_SUMMON_RESULT, // UISummonResultModel model
    MSG_SUMMON_AD_CD, // int propType, int countdown
    MSG_PROP_UPGRADE, // int type
    MSG_ONHOOK_REFRESH_ENTRY_BUTTON, // bool showEntry, bool showRedpoint
    MSG_ONHOOK_TIMER, // int timer
    MSG_AD_COUNTDOWN, // int adID, int countdown
    MSG_AD_LOADED, // string positionID
    MSG_AD_PLAY_SUCCESS, // int adID
    MSG_AD_CLOSED, // int adID, bool earnReward
    MSG_AD_READY, // int adID
    MSG_AD_NOT_READY,
    MSG_AD_PLAYTIMES_CHANGED, // int totlePlayTimes
    MSG_MAIL_ENTRY_REFRESH, // int redPointsCount, RedpointNode.ePointType pointType
    MSG_SHOP_BIND_REDPOINT_2_MAINVIEW, // List of RedpointNode
    MSG_DROP, // int dropID, CurrencyObtainPass pass, Vector2 screenPosition
}
