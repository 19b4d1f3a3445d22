namespace Rubblefoot.Game.Progression;

/// <summary>
/// Idle rewards: gold and props for each whole minute since the last collection, up to a cap. Everything follows from stored time
/// stamps, so it makes no difference whether the game was running.
/// </summary>
public sealed partial class OnHookSystem : SingletonObject<OnHookSystem>, IChangeUser
{
    private const string SystemID = "104";
    private const int FallbackDropID = 10001;
    private const float SecondsBetweenCalculations = 10;

    public readonly OnHookSystemData tableData = new();

    /// <summary>Idle time stops counting this long after the last collection.</summary>
    public long MaxTime_Second = 43200;

    /// <summary>The seconds of idle time from which the entrance shows.</summary>
    public long MinTime_ShowEntry = 600;

    private float _timer;
    private bool m_systemIsOpen;

    /// <summary>The row of "drop" that the current main-line level pays from.</summary>
    public int DropID =>
        GameServer.GetInstance().LevelHelper is { } levels
        && LevelTableDataCenter.GetInstance().GetLevelTableData(levels.CurrentEpisodeIDOfMainType) is { } level
            ? level.dropID
            : FallbackDropID;

    private static OnHookProxy Saved => OnHookProxy.GetInstance();

    private static long Now => TimeHelper.GetTimeStamp(false);

    private static long SecondsCalculated => Saved.timeStamp_LastCalculateAwawrd - Saved.timeStamp_StartTiming;

    public void Init()
    {
        MaxTime_Second = TableRow.BaseConfig(10).Long("Parameter1");
        MinTime_ShowEntry = TableRow.BaseConfig(11).Long("Parameter1");
        CDTime_ExtendBonus = TableRow.BaseConfig(16).Long("Parameter1");
        TimeSpace_CalculateExtendBonus = TableRow.BaseConfig(16).Long("Parameter2");
        tableData.Init();
        KeepPotsPossible();

        if (SystemManagement.GetInstance().IsSystemOpen(SystemID))
            Open();
        else
            GameNotifycation.GetInstance().AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, OnSystemOpen);
    }

    public void OnSystemOpen(string systemID, long timestamp)
    {
        if (systemID != SystemID)
            return;
        Open();
        CalculateOnHookAward_ExtendBonus();
    }

    public void Update(float deltaTime)
    {
        if (!m_systemIsOpen || (_timer += deltaTime) < SecondsBetweenCalculations)
            return;
        CalculateOnHookAward();
        NotifyEntryButton();
        _timer = 0;
    }

    /// <summary>
    /// Awards the whole minutes since the last calculation. The seconds left over count towards the next minute, so that however far
    /// apart the calculations come, the pot holds every whole minute since the timing began, as the screen says.
    /// </summary>
    public void CalculateOnHookAward()
    {
        if (CheckIsOutsideTheUpper())
            return;

        long from = Math.Max(Saved.timeStamp_LastCalculateAwawrd, Saved.timeStamp_StartTiming);
        long to = Math.Min(Saved.timeStamp_StartTiming + MaxTime_Second, Now);
        long minutes = (to - from) / 60;
        if (minutes <= 0)
            return;

        Saved.timeStamp_LastCalculateAwawrd = from + minutes * 60;
        CalculateAward_logic((int)minutes, isExtendBonus: false);
    }

    /// <summary>What some minutes pay at the rate of the latest calculation, with the player's bonus.</summary>
    public static OperationData GoldFor(long minutes)
    {
        var gain = Player.GetInstance().NonRoleProperty[GameConstants.NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_HANGING_UP];
        return OperationData.Create(minutes * Saved.DropGoldCountPerMinute, 0) * (1 + gain);
    }

    /// <summary>Adds the gold of some minutes, and one draw for each, to one of the two pots.</summary>
    public void CalculateAward_logic(int times, bool isExtendBonus)
    {
        if (tableData.GetTableData(DropID) is not { } row)
            return;

        Saved.DropGoldCountPerMinute = row.dropGoldCountPerMinute;
        var gold = GoldFor(times);
        if (isExtendBonus)
            Saved.goldCount_ExtendBonus += gold;
        else
            Saved.goldCount_Received += gold;

        Action<int, int, bool> addProp = isExtendBonus ? Saved.AddPropAward_ExtendBonus : Saved.AddPropAward;
        for (int minute = 0; minute < times; minute++)
        {
            if (tableData.GetRamdomDropAward(row.dropID) is { IsProp: true } award)
                addProp(award.awardPropID, award.awardNum, false);
        }
        Saved.SaveData();
    }

    /// <summary>In whole minutes.</summary>
    public int GetCalculateAwardOnHookTime() => (int)(Math.Max(0, Math.Min(Now - Saved.timeStamp_StartTiming, MaxTime_Second)) / 60);

    /// <summary>Gold per minute, before the player's bonus.</summary>
    public string GetGetGoldSpeed() => OperationData.Create(tableData.GetTableData(DropID)?.dropGoldCountPerMinute ?? 0, 0).ToString(2);

    public bool CheckIsOutsideTheUpper() => SecondsCalculated >= MaxTime_Second;

    public bool ShowEntryIcon() => m_systemIsOpen && Now - Saved.timeStamp_StartTiming >= MinTime_ShowEntry;

    public bool ShowEntryButonRedPoint() => Saved.goldCount_Received > 0 || Saved.propID2Count.Count > 0;

    public void NotifyEntryButton() =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_ONHOOK_REFRESH_ENTRY_BUTTON, ShowEntryIcon(), ShowEntryButonRedPoint());

    public void CollectAllOnHookAward(Vector3 goldAnimationStartPos)
    {
        Pay(Saved.goldCount_Received, Saved.propID2Count, SecondsCalculated, goldAnimationStartPos);
        RestartTiming();
        Saved.goldCount_Received = OperationData.Zero;
        Saved.ClearPropAwardData();
        NotifyEntryButton();
    }

    public void ChangeUser()
    {
    }

    private static void Pay(OperationData gold, Dictionary<int, int> props, long seconds, Vector3 from)
    {
        BIEventHelper.SendOnHookMsg(gold, seconds, props);
        CoinProxy.GetInstance().AddCoinWithAnimation(GameConstants.CURRENCY_TYPE_GOLD, gold, from, true, CurrencyObtainPass.挂机);
        foreach (var (propID, count) in props)
            SystemsManager.GetInstance().PropGrowthSystem.AddProp(propID, count, autoSave: false);
        PropProxy.GetInstance().SaveData();
    }

    /// <summary>
    /// Takes out of the pots what no idling could have gathered: a prop that the item table lacks, or more copies than a pot's minutes
    /// can draw. Collecting, showing and flying the rest then stay within what play can give.
    /// </summary>
    private void KeepPotsPossible()
    {
        long mostMinutes = Math.Max(MaxTime_Second, TimeSpace_CalculateExtendBonus) / 60;
        long mostCopies = mostMinutes * tableData.MostPropsPerDraw;
        var props = SystemsManager.GetInstance().PropGrowthSystem.tableDatas.tableDatas;
        var impossible = (from pot in (Dictionary<int, int>[])[Saved.propID2Count, Saved.propID2Count_ExtendBonus]
                          from entry in pot
                          where !props.ContainsKey(entry.Key) || entry.Value < 1 || entry.Value > mostCopies
                          select (pot, entry.Key)).ToList();
        if (impossible.Count == 0)
            return;

        SavedRecord.SetAside(OnHookProxy.StorageKey, $"idle props that no idling gives ({string.Join(", ", impossible.Select(
            prop => $"{prop.Key.ToText()} × {prop.pot[prop.Key].ToText()}"))})");
        foreach (var (pot, propID) in impossible)
            pot.Remove(propID);
        Saved.SaveData();
    }

    private static void RestartTiming() => Saved.timeStamp_StartTiming = Saved.timeStamp_LastCalculateAwawrd = Now;

    private void Open()
    {
        m_systemIsOpen = true;
        if (Saved.timeStamp_StartTiming == 0)
            RestartTiming();
    }
}
