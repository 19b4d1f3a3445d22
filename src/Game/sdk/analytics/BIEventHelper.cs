/*
 * Turns game state into named analytics events. Each sender gathers its values as key and value
 * pairs and passes them to Send, which puts them into the shared map and hands it to BISystem.
 * Flags and ad results travel as numbers, and props as short comma-separated texts built by Entry
 * and Owned.
 */
using static Rubblefoot.Game.Sdk.BIEventEnum;

namespace Rubblefoot.Game.Sdk;

/// <summary>One sender for each analytics event. They share one map, so no sender may run inside another.</summary>
public static class BIEventHelper
{
    /// <summary>
    /// Reused by each event, so its contents last only until the next Send clears them.
    /// </summary>
    private static readonly PerRun<Dictionary<string, object>> m_customParameters = new(() => []);

    public static void SendLoginEvent() => Send("Login");

    public static void SendPassLevelEvent() => Send("PassLevel");

    /// <summary>
    /// Slots are numbered from 1, so the first partner goes out as partner1_id. The owned partners
    /// are joined into one text, such as "3,10,2&amp;5,1,7". A failure while gathering is logged
    /// and does not reach the caller.
    /// </summary>
    public static void SendPartnerEvent()
    {
        try
        {
            var partners = SystemsManager.GetInstance().Partner;
            var slots = partners.presences.Select((member, index) => ($"partner{(index + 1).ToText()}_id", (object)member.tableId));
            Send("Partner", [.. slots, ("partner_have", string.Join('&', Owned(partners.all.Select(member => member.tableId))))]);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    public static void SendShopEvent(int propType, int summonLevel, int price, int totalSummons) =>
        Send("Shop", ("shop_typeid", propType), ("shop_lv", summonLevel), ("shop_Price", price), ("shop_summonnumber", totalSummons));

    public static void SendWearingEquipmentExchange()
    {
        var worn = EquipmentProxy.GetInstance();
        Send(
            "Equipment",
            ("weapon_id", worn.CurrentEquippedWeaponID),
            ("weapon_lv", LevelOf(worn.CurrentEquippedWeaponID)),
            ("armor_id", worn.CurrentEquippedShieldID),
            ("armor_lv", LevelOf(worn.CurrentEquippedShieldID)),
            ("equipment_have", Owned(SystemsManager.GetInstance().EquipmentSystem.tableDatas.EquipmentTableDatas.Keys)));

        // Id 0 means that nothing is worn and gives level 0 without a prop lookup.
        static int LevelOf(int propId) => propId == 0 ? 0 : PropProxy.GetInstance().GetPropLevel(propId);
    }

    /// <summary>
    /// The progress is read at the time of the call, so update it before sending. The reward value
    /// is 1 only for a collected task and 0 for any other status.
    /// </summary>
    public static void SendTaskEveryDay(int dailyTaskID, TaskStatusEnum status) => Send(
        "TaskEveryDay",
        ("daytask_id", dailyTaskID),
        ("daytask_progress", TaskSystem.GetInstance().GetDailyTaskProgress(dailyTaskID)),
        ("daytask_reward", status == TaskStatusEnum.Collected ? 1 : 0));

    /// <summary>
    /// Each prop becomes "id,count": 3 pieces of prop 101 give "101,3". The gold is sent as JSON
    /// text.
    /// </summary>
    public static void SendOnHookMsg(OperationData gold, long seconds, IReadOnlyDictionary<int, int> props) => Send(
        "HangUp",
        ("hang_up_time", seconds),
        ("hang_up_gold", gold.ToJson()),
        ("hang_up_item", props.Select(prop => Entry(prop.Key, prop.Value)).ToList()));

    public static void SendRouletteMsg(int awardId, int count) => Send("Turntable", ("item_id", awardId), ("rewardnum", count));

    /// <summary>
    /// Only the active flag is sent, not the seconds left: an active buff 4 gives "4,1", an
    /// inactive one "4,0".
    /// </summary>
    public static void SendBlessingStatusMsg(IReadOnlyDictionary<int, (bool active, long secondsLeft)> buffs) =>
        Send("Blessing", ("buff", buffs.Select(buff => Entry(buff.Key, buff.Value.active ? 1 : 0)).ToList()));

    public static void SendCurrencyExchangeMsg(int type, string amount, CurrencyObtainPass source, string total) =>
        Send("Currency", ("currency_type", type), ("currency_amount", amount), ("currency_source", source), ("currency_total", total));

    public static void SendMining(int dropId) => Send("Mining", ("dropId", dropId));

    /// <summary>
    /// Here 2 stands for ad-free and 1 for not, unlike the 1 and 0 of the daily task reward.
    /// </summary>
    public static void SendShowAdEntranceMsg(int adId, bool adFree) =>
        Send("RewardVideoEnterShow", ("ads_source_id", adId), ("ads_free", adFree ? 2 : 1));

    /// <summary>
    /// The cast sends the enum's number, so AdNotLoaded arrives as 3. Reordering the enum would
    /// change the meaning of the reports.
    /// </summary>
    public static void SendClickAdEntranceMsg(int adId, eClickAdEntranceResult result) =>
        Send("RewardVideoEnterClick", ("ads_source_id", adId), ("ads_click_result", (int)result));

    /// <summary>
    /// The reward status is 1 when earned and 2 when not, so it is never 0.
    /// </summary>
    public static void SendPlayAdResultMsg(int adId, ePlayAdResult result, string platform, float ecpm, bool rewarded, int occupySeconds) =>
        Send(
            "RewardVideoResult",
            ("ads_source_id", adId),
            ("ads_result", (int)result),
            ("ads_platform", platform),
            ("ecpm", ecpm),
            ("ads_reward_status", rewarded ? 1 : 2),
            ("ads_occupy_time", occupySeconds));

    /// <summary>An item of a list parameter, such as "id,level,count".</summary>
    public static string Entry(params int[] numbers) => string.Join(',', numbers.Select(Invariant.ToText));

    /// <summary>"id,level,count" of each of these props that the player owns.</summary>
    public static List<string> Owned(IEnumerable<int> propIds) =>
    [
        .. from id in propIds
           where SystemsManager.GetInstance().PropGrowthSystem.OwnOneProp(id)
           let prop = PropProxy.GetInstance().GetPropLevel_CountItem(id)
           select Entry(id, prop.level, prop.count),
    ];

    /// <summary>
    /// The values are worked out before the map is cleared. Add throws on a repeated key, so the
    /// names within one event must differ. An event without parameters sends an empty map.
    /// </summary>
    private static void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var map = m_customParameters.Value;
        map.Clear();
        foreach (var (key, value) in parameters)
            map.Add(key, value);
        BISystem.GetInstance().SendBIEvent(name, map);
    }
}
