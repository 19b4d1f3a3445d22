/*
 * Tracks one playback at a time: its ad id, the caller's callback and user data, and whether a
 * reward was reported. Init hooks the handlers to the SDK, and DisplayAd fills the state before it
 * asks for the ad. The SDK then reports a display, perhaps a reward, and a close, or else a
 * failure to display. Display and close go out on the bus, where AdSystem starts the cool-downs
 * and frees the gate. The reward is only remembered until the close, when the callback hears of
 * it. Deferred work waits in a queue that AdSystem.Update empties.
 */
using Pelixo;
using static Rubblefoot.Game.Sdk.BIEventEnum;

namespace Rubblefoot.Game.Sdk;

/// <summary>
/// Turns the ad SDK's reports on the current playback into bus messages, analytics and the caller's callback, and keeps the game
/// silent while an ad is on screen.
/// </summary>
public sealed class AdSDKProxy
{
    private const string Tag = "@AD AdSDKProxy";

    /// <summary>
    /// AdSystem.SendSDKProxyBI holds this same lock while it runs the queued actions. The lock can
    /// be entered again by its own thread, so an action may queue another one, which then runs in
    /// the same pass.
    /// </summary>
    internal static readonly Lock LockerOfQueue = new();

    /// <summary>
    /// Set by the reward report and read at the close. Only ResetField clears it.
    /// </summary>
    private bool m_hasReceiveRewardMsg;

    /// <summary>The player's own settings, held from an ad's display to its close.</summary>
    private (bool musicMute, bool soundMute)? heldMutes;

    public AdSDKProxy() => ResetField();

    /// <summary>
    /// It is -1 before the first DisplayAd and after Release. A close leaves the last id in place.
    /// </summary>
    public int m_currentDisplayAdID { get; private set; }

    public AdCallback? m_currentDisplayAdCallback { get; private set; }

    public object? m_userdata { get; private set; }

    /// <summary>Work that waits for the ad system's tick. Guarded by <see cref="LockerOfQueue"/>.</summary>
    internal Queue<Action> NotifyBIData_Queue { get; } = [];

    /// <summary>
    /// The handlers are assigned, not added, so a second call does not double the reports.
    /// </summary>
    public void Init()
    {
        PELIXO.init(GameConstants.DEBUG_MODEL_ADVERTISEMENT);
        var sdk = PELIXO.getInstance();
        sdk.onAdClosedAction = OnAdClosedCallback;
        sdk.onUserEarnedReward = OnUserEarnedRewardCallback;
        sdk.onAdLoadedAction = OnAdLoadedCallback;
        sdk.onAdDisplayedAction = OnAdDisplayCallback;
        sdk.onAdFailedToDisplayAction = OnAdFailedToDisplayCallback;
        Logger.Log($"{Tag} Init !");
    }

    /// <summary>
    /// The handlers stay hooked and the held mutes are kept, so a close that comes later still
    /// gives the player's sound settings back.
    /// </summary>
    public void Release()
    {
        ResetField();
        Logger.Log($"{Tag} Release !");
    }

    public void ChangeUser() => Release();

    public void OpenAdTest()
    {
        if (GameConstants.DEBUG_MODEL && GameConstants.DEBUG_MODEL_ADVERTISEMENT && GameConstants.DEBUG_GM)
            PELIXO.getInstance().showTestAdView();
    }

    public void SetUserConsentShare(bool isShare)
    {
        Logger.Log($"{Tag} SetUserConsentShare isShare = {isShare}");
        PELIXO.setUserConsentSharePrivacyAboutCCPA(isShare);
        PELIXO.setUserConsentSharePrivacyAboutGDPR(isShare);
    }

    /// <summary>
    /// Both consents must be in the sharing state; one alone gives false.
    /// </summary>
    public bool GetUserConsentShare() =>
        (ConsentState)PELIXO.getConsentStateAboutGDPR() == ConsentState.ConsentStateSharePrivacy
        && (ConsentState)PELIXO.getConsentStateAboutCCPA() == ConsentState.ConsentStateSharePrivacy;

    /// <summary>The game does not sort its players into groups.</summary>
    public void SetUserTags(string[] tags) { }

    public bool IsLoaded(string spaceID)
    {
        var isLoaded = PELIXO.getInstance().isLoaded(spaceID);
        if (GameConstants.DEBUG_MODEL)
            Logger.Log($"{Tag} SpaceID = {spaceID}, IsLoaded = {isLoaded}");
        return isLoaded;
    }

    /// <summary>The callback of an earlier playback that has not ended is dropped.</summary>
    public void DisplayAd(string spaceID, int adID, AdCallback? callback, object? userdata)
    {
        // Clearing first keeps a reward flag of the last playback from paying for this one. The
        // new values are set before the SDK is called, so that a report arriving during the call
        // finds the right ad.
        ResetField();
        (m_currentDisplayAdID, m_currentDisplayAdCallback, m_userdata) = (adID, callback, userdata);
        PELIXO.getInstance().displayAd(spaceID);
        Logger.Log($"{Tag} DisplayAd  adID = {adID}");
    }

    public void AddNotifyBIData(Action action)
    {
        try
        {
            lock (LockerOfQueue)
                NotifyBIData_Queue.Enqueue(action);
        }
        catch (Exception e)
        {
            Logger.LogError($"@AdSDKProxy AddNotifyBIData() e = {e}");
        }
    }

    private static void Trace(string callback, object record) => Logger.Log($"{Tag} {callback}  data =", record);

    /// <summary>
    /// Logs an exception and goes on, so that the steps after this one still run.
    /// </summary>
    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The display has no deferred analytics: its event is sent at once.</summary>
    private static void AAA() { }

    private static void OnAdLoadedCallback(PelAd ad)
    {
        Trace(nameof(OnAdLoadedCallback), ad);
        AdLoaded_Logic(ad);
    }

    /// <summary>
    /// AdSystem only notes the position id here and looks for ready ads at its next tick.
    /// </summary>
    private static void AdLoaded_Logic(PelAd ad) => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_AD_LOADED, ad.positionId);

    private void ResetField()
    {
        (m_currentDisplayAdID, m_currentDisplayAdCallback, m_userdata, m_hasReceiveRewardMsg) = (-1, null, null, false);
        Logger.Log($"{Tag} ResetField !");
    }

    private void OnAdDisplayCallback(PelAd ad)
    {
        Trace(nameof(OnAdDisplayCallback), ad);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_AD_PLAY_SUCCESS, m_currentDisplayAdID);
        var sound = SoundManager.GetInstance();
        // A second display report before the close must not overwrite the held pair, or the forced
        // (true, true) would be restored as the player's choice. With music on and sound muted,
        // (false, true) is held and comes back at the close.
        heldMutes ??= (sound.musicMute, sound.soundMute);
        (sound.musicMute, sound.soundMute) = (true, true);
        AddNotifyBIData(AAA);
    }

    private void OnUserEarnedRewardCallback(PelRewardItem reward)
    {
        Trace(nameof(OnUserEarnedRewardCallback), reward);
        UserEarnedReward_Logic();
    }

    private void UserEarnedReward_Logic() => m_hasReceiveRewardMsg = true;

    private void OnAdClosedCallback(PelAd ad)
    {
        Trace(nameof(OnAdClosedCallback), ad);
        Guarded(() => AdClosed_Logic(ad));
        if (heldMutes is { } held)
            (SoundManager.GetInstance().musicMute, SoundManager.GetInstance().soundMute) = held;
        // Emptied so that the next display reads the settings afresh, including changes made
        // between two ads.
        heldMutes = null;
    }

    /// <summary>Only the close message lets another ad play, so no failure before it may keep it from going out.</summary>
    private void AdClosed_Logic(PelAd ad)
    {
        // Copied because the callback may lead to Release or DisplayAd, which change the fields,
        // while the close message must still name the ad that ended.
        var (adId, rewarded) = (m_currentDisplayAdID, m_hasReceiveRewardMsg);
        Logger.Log($"{Tag} AdClosed_Logic m_currentDisplayAdID = {adId}  m_hasReceiveRewardMsg = {rewarded}");
        var result = rewarded ? ePlayAdResult.PlayCompleted : ePlayAdResult.NotComplete_PlayerActivelyExit;
        // Must come before the close message: the event includes the time on screen, and
        // AdSystem.AdClosedFunc sets its start to 0.
        Guarded(() => AdSystem.GetInstance().NotifyBI_PlayedDone(adId, result, rewarded, ad));
        // AdSystem still counts the ad as playing here, so a PlayAd from inside the callback is
        // turned down at once with rewarded false.
        Guarded(() => m_currentDisplayAdCallback?.Invoke(adId, rewarded, m_userdata));
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_AD_CLOSED, adId, rewarded);
    }

    /// <summary>
    /// Sends no close message and leaves the sound alone, since both the playing mark and the mute
    /// are set only by a display report. The callback gets rewarded false whatever the reward flag
    /// says.
    /// </summary>
    private void OnAdFailedToDisplayCallback(PelAd ad)
    {
        Guarded(() => AdSystem.GetInstance().NotifyBI_PlayedDone(m_currentDisplayAdID, ePlayAdResult.NotPlay, m_hasReceiveRewardMsg, ad));
        Trace(nameof(OnAdFailedToDisplayCallback), ad);
        AdFailedToDisplay_Logic();
    }

    private void AdFailedToDisplay_Logic() => m_currentDisplayAdCallback?.Invoke(m_currentDisplayAdID, false, m_userdata);
}
