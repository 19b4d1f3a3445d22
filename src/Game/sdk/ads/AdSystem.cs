using Pelixo;
using static Rubblefoot.Game.Sdk.BIEventEnum;

namespace Rubblefoot.Game.Sdk;

/// <summary>Hears how an ad ended. Pay the reward only when <paramref name="rewarded"/>.</summary>
public delegate void AdCallback(int adId, bool rewarded, object? userdata);

/// <summary>The gate in front of every ad: its switch, the SDK's load state, the daily limit and the cool-downs.</summary>
public sealed partial class AdSystem : SingletonObject<AdSystem>, IChangeUser
{
    private const string Tag = "@AD AdSystem";

    /// <summary>An ad with this id is ready whatever the limit and the cool-downs say.</summary>
    private const int UngatedAdId = -1;

    private bool m_isPlaying;
    private bool m_initialized;
    private bool m_adLoaded;
    private string? m_loadedAdPositionID = "";

    public AdSystemData TableDatas { get; } = new();

    public AdSDKProxy SDKProxy { get; } = new();

    /// <summary>The UTC second at which the ad on screen was displayed; 0 when there is none.</summary>
    public long TimeStamp_PlaySuccess { get; private set; }

    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    /// <summary>The player's consent reaches the SDK here and nowhere else, so one given later counts from the next start.</summary>
    public void Init()
    {
        if (m_initialized)
            return;

        TableDatas.Init();
        Logger.Log($"{Tag} Init !");
        SDKProxy.SetUserConsentShare(Player.GetInstance().GetAgreePrivacyPolicyAndTermsOfUse());
        SDKProxy.Init();
        Bus.AddEventListener<string?>(ENUM_MSG_TYPE.MSG_AD_LOADED, AdLoadedFunc);
        Bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_AD_PLAY_SUCCESS, AdPlaySuccessFunc);
        Bus.AddEventListener<int, bool>(ENUM_MSG_TYPE.MSG_AD_CLOSED, AdClosedFunc);
        Bus.AddEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, OnSystemPauseFunc);
        m_initialized = true;
    }

    public void Release()
    {
        Bus.RemoveEventListener<string?>(ENUM_MSG_TYPE.MSG_AD_LOADED, AdLoadedFunc);
        Bus.RemoveEventListener<int>(ENUM_MSG_TYPE.MSG_AD_PLAY_SUCCESS, AdPlaySuccessFunc);
        Bus.RemoveEventListener<int, bool>(ENUM_MSG_TYPE.MSG_AD_CLOSED, AdClosedFunc);
        Bus.RemoveEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, OnSystemPauseFunc);
    }

    public void ChangeUser()
    {
        Logger.Log($"{Tag} ChangeUser !");
        SDKProxy.Release();
    }

    /// <summary>The tick of each frame, right after the scheduler's.</summary>
    public void Update()
    {
        if (!m_initialized)
            return;

        if (m_adLoaded)
        {
            AdLoadedFunc_Logic();
            (m_adLoaded, m_loadedAdPositionID) = (false, "");
        }

        SendSDKProxyBI();
    }

    /// <summary>The callback runs before this returns when the ad cannot start, else when the ad closes or fails to show.</summary>
    public void PlayAd(int adId, AdCallback? callback, object? userdata = null)
    {
        if (MayPlay(adId))
            SDKProxy.DisplayAd(TableDatas.GetAdSpaceID(adId), adId, callback, userdata);
        else
            callback?.Invoke(adId, false, userdata);
    }

    public bool AdIsReady(int adId) => IsInitialized(nameof(AdIsReady)) && AdIsReady_Logic(adId, checkLoaded: true);

    public bool AdIsReachUpperLimit(int adId) => IsInitialized(nameof(AdIsReachUpperLimit)) && HasReachedLimit(adId);

    public AdTableData? GetAdTableData(int adId)
    {
        if (!IsInitialized(nameof(GetAdTableData)))
            return null;

        var row = TableDatas.GetAdTableData(adId);
        if (GameConstants.DEBUG_MODEL)
            Logger.Log($"{Tag} GetAdTableData data = {Json.Write(row)}");
        return row;
    }

    /// <summary>Seconds for which the current ad has been on screen.</summary>
    public int GetAdsOccupyTime() =>
        TimeStamp_PlaySuccess > 0 ? (int)(TimeHelper.GetTimeStamp(toMilliseconds: false) - TimeStamp_PlaySuccess) : 0;

    public void NotifyBI_PlayedDone(int adId, ePlayAdResult result, bool earnReward, PelAd ad)
    {
        var ecpmText = PELIXO.getInstance().fetchAdEcpm(ad.positionId);
        var ecpm = Invariant.TryParse(ecpmText, out float value) && float.IsFinite(value) ? value : 0;
        BIEventHelper.SendPlayAdResultMsg(adId, result, ad.platformDesc ?? "", ecpm, earnReward, GetAdsOccupyTime());
    }

    public void OpenAdTest() => SDKProxy.OpenAdTest();

    public bool IsShowAuthorizationTipsButton()
    {
        Logger.Log($"{Tag} IsShowAuthorizationTipsButton !");
        return true;
    }

    public void EvocationSetting() => Logger.Log($"{Tag} EvocationSetting !");

    public void ShowCommonTipsOfNoAds()
    {
        UICommonTools.ShowCommonTips(Localization.GetInstance().Format("暂无广告提示文字"));
    }

    private static bool HasReachedLimit(int adId) => AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(adId, out _);

    private static void AnnounceReady(int adId, string source)
    {
        Logger.Log($"{Tag} {source} Notify MSG_AD_READY adId = {adId}");
        Bus.Notify(ENUM_MSG_TYPE.MSG_AD_READY, adId);
    }

    private static void OnSystemPauseFunc(bool pause) => Logger.Log($"{Tag} OnSystemPauseFunc pause={pause}");

    private bool IsInitialized(string caller)
    {
        if (!m_initialized)
            Logger.Log($"{Tag} {caller} * Not initialized yet!");
        return m_initialized;
    }

    private bool MayPlay(int adId)
    {
        if (!IsInitialized(nameof(PlayAd)) || m_isPlaying)
            return false;
        if (AdIsReady(adId))
            return !HasReachedLimit(adId);

        BIEventHelper.SendClickAdEntranceMsg(adId, eClickAdEntranceResult.AdNotLoaded);
        ShowCommonTipsOfNoAds();
        return false;
    }

    /// <param name="checkLoaded">True asks the SDK; false trusts the load report that is waiting for the tick.</param>
    private bool AdIsReady_Logic(int adId, bool checkLoaded)
    {
        if (TableDatas.GetAdTableData(adId) is not { Switch: 1 } row)
            return false;

        var isLoaded = checkLoaded ? SDKProxy.IsLoaded(row.SpaceID) : row.SpaceID == m_loadedAdPositionID;
        var isReady = isLoaded && (adId == UngatedAdId || (!HasReachedLimit(adId) && !IsCoolingDown(row)));
        if (GameConstants.DEBUG_MODEL)
            Logger.Log($"{Tag} AdIsReady adId = {adId} _isReady = {isReady}");
        return isReady;
    }

    private void AdLoadedFunc(string? positionId) => (m_adLoaded, m_loadedAdPositionID) = (true, positionId);

    private void AdLoadedFunc_Logic()
    {
        foreach (var adId in TableDatas.GetAllAdIds())
        {
            if (AdIsReady_Logic(adId, checkLoaded: false))
                AnnounceReady(adId, nameof(AdLoadedFunc));
        }
    }

    /// <summary>The play counts from here, even if the player then leaves without the reward.</summary>
    private void AdPlaySuccessFunc(int adId)
    {
        TimeStamp_PlaySuccess = TimeHelper.GetTimeStamp(toMilliseconds: false);
        Bus.Notify(ENUM_MSG_TYPE.MSG_AD_NOT_READY);
        m_isPlaying = true;
        BIEventHelper.SendClickAdEntranceMsg(adId, eClickAdEntranceResult.StartPlayAd);
        AdProxy.GetInstance().PlayAdOnceTime(adId);
        if (TableDatas.GetAdTableData(adId) is not { } row)
            return;

        StartPublicScheduler(row.PlayType);
        StartModuleScheduler(row);
    }

    private void AdClosedFunc(int adId, bool earnReward)
    {
        m_isPlaying = false;
        TimeStamp_PlaySuccess = 0;
        Logger.Log($"{Tag} AdPlayCompleteFunc adId = {adId} earnReward = {earnReward}");
    }

    /// <summary>After a failing action the rest wait for the next frame.</summary>
    private void SendSDKProxyBI()
    {
        try
        {
            lock (AdSDKProxy.LockerOfQueue)
            {
                while (SDKProxy.NotifyBIData_Queue.TryDequeue(out var action))
                    action();
            }
        }
        catch (Exception e)
        {
            Logger.LogError($"@AdSystem SendSDKProxyBI() e = {e}");
        }
    }
}
