/*
 * Changes the player's balances and tells the rest of the game about it. OperateCoin traces the
 * request, picks OperateData, OperateNum or OperateKey by the group that the currency belongs to,
 * and reports to analytics if the change went through. Those three change m_coinData, save and
 * then notify, so a listener finds the new balance in place; called directly, they skip the trace,
 * the zero check and the report. Record converts between m_coinData and the stored form, and
 * OnPastDays and StartAfresh make their gains through OperateCoin.
 */
using System.Globalization;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Data;

/// <summary>
/// The wallet, and the only way to gain or spend a currency. A change that would leave less than nothing is refused; any other is
/// stored, then announced on the bus, then reported to analytics.
/// </summary>
public sealed class CoinProxy : SaveProxy<CoinProxy, CoinStorageData>
{
    public const string StorageKey = "player_coin";
    public const string tableName = "currency";

    private readonly CoinData m_coinData = new();

    /// <summary>
    /// TimeProxy.Update sends this message when the UTC day has moved on, which is what refills the
    /// free keys.
    /// </summary>
    public CoinProxy()
        : base(StorageKey) => GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_PAST_DAYS, OnPastDays);

    /// <summary>Gold that went out, once it has left the wallet.</summary>
    public event Action<OperationData>? GoldSpent;

    public OperationData gold => m_coinData.gold;
    public long diamond => m_coinData.diamond;
    public long Ore => m_coinData.Ore;
    public long Pickaxe => m_coinData.Pickaxe;
    public long SmallBoom => m_coinData.SmallBoom;
    public long BigBoom => m_coinData.BigBoom;

    protected override CoinStorageData Record
    {
        get => m_coinData.ToStorageData();
        set
        {
            // The record is mended before it is copied into the wallet: each key type gets an
            // entry, which GetKeyCount and OperateKey rely on, and balances below zero become
            // zero.
            value.AddMissingKeys();
            value.CancelDebts();
            m_coinData.ReadStorageData(value);
        }
    }

    /// <summary>
    /// Throws for a type without an entry, so ask only for types in CURRENCY_TYPE_KEY_GROUP, and
    /// only once a record has been set.
    /// </summary>
    public int GetKeyCount(int type) => m_coinData.keys[type].Count;

    /// <summary>
    /// Serves the whole-number currencies only. Gold and keys end in the default branch, which logs
    /// an error and gives 0.
    /// </summary>
    public long GetNumber(int type)
    {
        switch (type)
        {
            case CURRENCY_TYPE_DIAMOND: return diamond;
            case CURRENCY_TYPE_ORE: return Ore;
            case CURRENCY_TYPE_PICKAXE: return Pickaxe;
            case CURRENCY_TYPE_SMALL_BOOM: return SmallBoom;
            case CURRENCY_TYPE_BIG_BOOM: return BigBoom;
            default:
                Logger.LogError("错误的类型");
                return 0;
        }
    }

    /// <summary>Neither stores nor announces the new count.</summary>
    public void SetNumber(int type, long num)
    {
        switch (type)
        {
            case CURRENCY_TYPE_DIAMOND: m_coinData.diamond = num; break;
            case CURRENCY_TYPE_PICKAXE: m_coinData.Pickaxe = num; break;
            case CURRENCY_TYPE_SMALL_BOOM: m_coinData.SmallBoom = num; break;
            case CURRENCY_TYPE_BIG_BOOM: m_coinData.BigBoom = num; break;
            case CURRENCY_TYPE_ORE:
                m_coinData.Ore = num;
                Logger.LogError("矿石被改了：" + num.ToText());
                break;
            default:
                Logger.LogError("错误的类型");
                break;
        }
    }

    /// <summary>The balance as text, or null for an unknown currency. Gold is in its JSON form unless it is for the screen.</summary>
    public string? GetCountStr(int type, bool isForUI)
    {
        if (CURRENCY_TYPE_OPERATION_DATA_GROUP.Contains(type))
            return isForUI ? gold.ToString(2) : gold.ToJson();
        if (CURRENCY_TYPE_LONG_COUNT_GROUP.Contains(type))
            return GetNumber(type).ToText();
        return CURRENCY_TYPE_KEY_GROUP.Contains(type) ? GetKeyCount(type).ToText() : null;
    }

    public static bool IsCurrency(int type) => CURRENCY_TYPE_OPERATION_DATA_GROUP.Contains(type)
        || CURRENCY_TYPE_LONG_COUNT_GROUP.Contains(type) || CURRENCY_TYPE_KEY_GROUP.Contains(type);

    /// <param name="isFree">Gained keys count as free ones, which are capped.</param>
    public bool OperateCoin(int type, long num, MonitorOperation operation, bool isFree, CurrencyObtainPass pass)
    {
        // The text carries no direction: gaining 5 and spending 5 both give "5".
        string amount = num.ToText();
        Trace(type, amount, operation);
        // A zero amount counts as done, whatever the type, and nothing is saved, announced or
        // reported.
        if (num == 0)
            return true;

        // The first group that contains the type decides, and only that branch runs. isFree
        // matters to keys alone.
        bool changed = CURRENCY_TYPE_OPERATION_DATA_GROUP.Contains(type) ? OperateData(OperationData.Create(num, 0), operation)
            : CURRENCY_TYPE_LONG_COUNT_GROUP.Contains(type) ? OperateNum(type, num, operation)
            : CURRENCY_TYPE_KEY_GROUP.Contains(type) ? OperateKey(type, (int)num, operation, isFree)
            : RefuseCurrency();
        if (changed)
            Report(type, amount, pass);
        return changed;
    }

    /// <summary>Keys cannot be changed by a big amount.</summary>
    public bool OperateCoin(int type, OperationData modifiedData, MonitorOperation operation, CurrencyObtainPass pass)
    {
        string amount = modifiedData.ToJson();
        Trace(type, amount, operation);
        if (modifiedData.number == 0)
            return true;

        // Whole-number currencies cannot hold a fraction, so the amount is cut to whole units
        // first; a key type falls through to the refusal.
        bool changed = CURRENCY_TYPE_OPERATION_DATA_GROUP.Contains(type) ? OperateData(modifiedData, operation)
            : CURRENCY_TYPE_LONG_COUNT_GROUP.Contains(type) ? OperateNum(type, WholeUnits(modifiedData), operation)
            : RefuseCurrency();
        if (changed)
            Report(type, amount, pass);
        return changed;
    }

    public void AddCoinWithAnimation(
        int type, int num, Vector3 startPosition, bool isFree, bool flyingStartPosOnUI, CurrencyObtainPass pass)
    {
        OperateCoin(type, num, MonitorOperation.Plus, isFree, pass);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_COIN, type, num, startPosition, flyingStartPosOnUI);
    }

    public void AddCoinWithAnimation(int type, OperationData num, Vector3 startPosition, bool flyingStartPosOnUI, CurrencyObtainPass pass)
    {
        OperateCoin(type, num, MonitorOperation.Plus, pass);
        // The count sent here is -1 and not the gain, so a listener cannot read the amount from
        // this message.
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_COIN, type, -1, startPosition, flyingStartPosOnUI);
    }

    public bool OperateData(OperationData data, MonitorOperation operation)
    {
        // The new balance is worked out before anything is touched, so a refusal leaves the wallet
        // as it was: 5 gold minus 8 gives -3 and returns false.
        var balance = operation == MonitorOperation.Plus ? gold + data : gold - data;
        if (balance.number < 0)
            return false;

        m_coinData.gold = balance;
        SaveData();
        // GoldSpent comes after the save and before the bus message, so its handlers already read
        // the lowered balance from gold.
        if (operation == MonitorOperation.Minus)
            GoldSpent?.Invoke(data);
        // The explicit type arguments send the balance as an object, so gold and the whole-number
        // currencies share one message signature.
        GameNotifycation.GetInstance().Notify<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, CURRENCY_TYPE_GOLD, balance);
        return true;
    }

    public bool OperateNum(int type, long num, MonitorOperation operation)
    {
        // The sign check covers gains too: with 10 held, plus -12 is refused just as minus 12 is.
        long balance = GetNumber(type) + (operation == MonitorOperation.Plus ? num : -num);
        if (balance < 0)
            return false;

        SetNumber(type, balance);
        SaveData();
        GameNotifycation.GetInstance().Notify<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, type, balance);
        return true;
    }

    public bool OperateKey(int type, int num, MonitorOperation operation, bool isFree)
    {
        // This is the wallet's own object and not a copy, so the calls below change the balance
        // with no write back.
        var key = m_coinData.keys[type];
        if (operation == MonitorOperation.Minus)
        {
            // Only spending can be refused. A free gain at the ceiling adds nothing, yet it is
            // still saved and announced and returns true.
            if (!key.Use(num))
                return false;
        }
        else if (isFree)
            key.AddFreeCount(num);
        else
            key.AddNormalCount(num);

        SaveData();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_KEY_MODIFY, type, key.Count);
        return true;
    }

    /// <summary>One refill of the free keys, however many days have passed.</summary>
    public void OnPastDays(int pastDays)
    {
        // Adding a full ceiling to a capped count fills it exactly: with a ceiling of 2 and 1 key
        // left, 1 + 2 is cut to 2. Bought keys are left alone.
        foreach (int type in CURRENCY_TYPE_KEY_GROUP)
            OperateCoin(type, KeyData.GetMaxFreeCount(type), MonitorOperation.Plus, isFree: true, CurrencyObtainPass.副本);
    }

    protected override void StartAfresh()
    {
        // The balances must be zeroed first, because the initial amounts below are added to
        // whatever is held. This constructor also hands out the full free keys, so the key types
        // need no gain of their own.
        Record = new(OperationData.Zero, 0, 0, 0, 0, 0);
        OperateCoin(
            CURRENCY_TYPE_GOLD, OperationData.Create(Initial(CURRENCY_TYPE_GOLD), 0), MonitorOperation.Plus, CurrencyObtainPass.初始值);
        foreach (int type in CURRENCY_TYPE_LONG_COUNT_GROUP)
            OperateCoin(type, Initial(type), MonitorOperation.Plus, isFree: false, CurrencyObtainPass.初始值);

        static long Initial(int type) => new TableRow(tableName, type).Long("Initial");
    }

    /// <summary>Rounds to the mantissa's seven digits before truncating: 1.3A is 1299.99995 when widened, and must pay 1300.</summary>
    private static long WholeUnits(OperationData amount) =>
        (long)double.Parse(amount.ToDouble().ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static void Trace(int type, string amount, MonitorOperation operation) =>
        Logger.Log(Logger.StrFormat("CoinProxy OperateData() type = {0}, num = {1}, operation = {2}", type, amount, operation));

    /// <summary>
    /// Returns a value so that it can close the conditional chains in OperateCoin; false also keeps
    /// the attempt out of analytics.
    /// </summary>
    private static bool RefuseCurrency()
    {
        Logger.LogError("错误的货币操作类型");
        return false;
    }

    /// <summary>
    /// Runs after the change, so the balance sent is the new one. GetCountStr gives null only for a
    /// type in no group, and RefuseCurrency has stopped those before this point.
    /// </summary>
    private void Report(int type, string amount, CurrencyObtainPass pass) =>
        BIEventHelper.SendCurrencyExchangeMsg(type, amount, pass, GetCountStr(type, isForUI: false)!);
}
