/*
 * Enriches the game's analytics events with a snapshot of the player, wallet and progress before
 * they leave. SendBIEvent refreshes the shared map m_commonParameters, copies it into the caller's
 * map, and the private Send logs and forwards the result to the proxy. The common map and the
 * string builder are reused from call to call, so two calls must not overlap.
 */
using System.Text;
using VXSDK.Plugin;
using VXSDK.Plugin.Utils;

namespace Rubblefoot.Game.Sdk;

/// <summary>The one way out for analytics. Every event carries who the player is, the wallet and the progress so far.</summary>
public sealed class BISystem : SingletonObject<BISystem>, IChangeUser
{
    private readonly BISdkProxy m_BISdkProxy = new();
    private readonly Dictionary<string, object> m_commonParameters = [];
    private readonly StringBuilder _sb = new();
    /// <summary>
    /// Says that the proxy call returned, not that the SDK started, because BISdk.Init reports no
    /// result. After a failed start, BISdk itself tries again when the next event is tracked.
    /// </summary>
    private bool m_alreadyInit;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_BISdkProxy.Init(GameConstants.DEBUG_BI);
        m_alreadyInit = true;
    }

    /// <summary>
    /// Adds the common parameters to the caller's map and sends it. Never throws: a clashing key or any other failure drops the event.
    /// </summary>
    public void SendBIEvent(string name, Dictionary<string, object>? parameters = null)
    {
        try
        {
            parameters ??= [];
            FillCommonParameters();
            // The copy writes into the caller's own map, so each event needs a fresh one: on a
            // second send with the same map, Add meets "playerid" again, throws, and the event is
            // dropped.
            foreach (var (key, value) in m_commonParameters)
                parameters.Add(key, value);
            Send(name, parameters);
        }
        catch (Exception e)
        {
            Logger.LogError($"@BISystem SendBIEvent() Error when Send BI event: name = {name}, exception = {e}");
        }
    }

    /// <summary>
    /// Nothing has to be reset here, since the common values are read again for each event.
    /// </summary>
    public void ChangeUser() { }

    private void Send(string name, Dictionary<string, object> parameters)
    {
        if (GameConstants.DEBUG_MODEL)
            Logger.Log($"@BISystem SendBIEvent() name = {name}, parameters = {ParametersToString(parameters)}");
        m_BISdkProxy.Send(name, parameters);
    }

    private string ParametersToString(Dictionary<string, object> parameters)
    {
        _sb.Clear();
        foreach (var (key, value) in parameters)
            _sb.Append('"').Append(key).Append("\" : ").AppendLine(PlainJson.TextOf(value));
        return _sb.ToString();
    }

    /// <summary>The spellings, and which values are numbers and which are texts, are what the reports are built on.</summary>
    private void FillCommonParameters()
    {
        // Assigning by key overwrites the last event's values, so the map is never cleared. A key
        // written only under a condition would keep its old value.
        var common = m_commonParameters;
        var coins = CoinProxy.GetInstance();
        var growth = AttributeGrowthProxy.GetInstance().AttributeGrowthData;
        common["playerid"] = Player.DeviceID;
        common["deviceid"] = Player.DeviceID;
        common["time"] = DateUtil.DateToString(Time.LocalNow);
        common["diamond"] = coins.diamond;
        common["glod"] = coins.gold.ToString(2);
        common["ore"] = coins.Ore.ToText();
        common["pickaxe"] = coins.Pickaxe.ToText();
        // Stays -1 while there is no LevelHelper, so the key is present in either case.
        common["levelbig_id"] = GameServer.GetInstance().LevelHelper?.CurrentEpisodeID ?? -1;
        common["summonnumber"] = SummonProxy.GetInstance().GetSummonBIString();
        common["atk_lv"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER);
        common["hp_lv"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_HP_MAX);
        common["hprecovery_lv"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED);
        common["crt_lv"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_CRIT_RATE);
        common["crtdamage_lv"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_CRITIAL_DAMAGE);
        common["aspd_lv"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_ATTACK_SPEED);
        common["combo_two"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_2_COMBOS_RATE);
        common["combo_three"] = LevelOf(GameConstants.COMBAT_ATTRIBUTE_3_COMBOS_RATE);
        common["task_id"] = TaskProxy.GetInstance().TaskStorageData.mainTaskID;
        common["plots"] = StorageHelper.LoadInt("soil_dug_count");
        common["mining_mapid"] = Preferences.GetInt("region_seed", -1);

        int LevelOf(int attributeId) => growth.GetAttributeItem(attributeId).level;
    }
}
