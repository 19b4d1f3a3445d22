/*
 * Keeps two kinds of cool-down, one for each ad and one for each play type, and an ad is held back
 * while either runs. AdSystem.AdPlaySuccessFunc starts both when an ad is displayed. When one
 * ends, its ModuleScheduler starts a coroutine that waits a frame and announces the ads that are
 * ready again.
 */
namespace Rubblefoot.Game.Sdk;

public sealed partial class AdSystem
{
    private readonly Dictionary<int, ModuleScheduler> m_moduleSchedulerDic = [];
    private readonly Dictionary<ADPlayType, ModuleScheduler> m_publicSchedulerDic = [];

    /// <summary>The whole seconds left of the ad's own cool-down; -1 when the ad was never shown.</summary>
    public int GetModuleSchedulerCountdown(int adId) => m_moduleSchedulerDic.GetValueOrDefault(adId)?.countdown ?? -1;

    /// <summary>
    /// An ad or play type that was never shown has no entry and counts as not cooling down.
    /// </summary>
    private bool IsCoolingDown(AdTableData row) =>
        m_publicSchedulerDic.GetValueOrDefault(row.PlayType) is { isCDing: true }
        || m_moduleSchedulerDic.GetValueOrDefault(row.AdID) is { isCDing: true };

    /// <summary>
    /// The entry is made once and then restarted. The table gives seconds, so 1.5 becomes 1500
    /// milliseconds.
    /// </summary>
    private void StartPublicScheduler(ADPlayType playType)
    {
        m_publicSchedulerDic.TryAdd(playType, new(this, adID: 0, playType));
        m_publicSchedulerDic[playType].StartSchedule((int)(TableDatas.GetPublicCDTime(playType) * 1000));
    }

    private void StartModuleScheduler(AdTableData row)
    {
        m_moduleSchedulerDic.TryAdd(row.AdID, new(this, row.AdID, playType: 0));
        // With CD 30 and PublicCD 5 the ad rests 35000 ms. With CD 0 the length is 0 and only the
        // play type's cool-down holds it back.
        m_moduleSchedulerDic[row.AdID].StartSchedule(row.CD > 0 ? (int)(row.PublicCD * 1000) + row.CD * 1000 : 0);
    }

    private IEnumerator<Wait> AdModuleCDEnd(int adId)
    {
        // The frame's wait lets another cool-down that ends in the same frame clear its flag
        // before readiness is checked.
        yield return Wait.Frame;
        if (AdIsReady_Logic(adId, checkLoaded: true))
            AnnounceReady(adId, nameof(AdModuleCDEnd));
    }

    /// <summary>
    /// An ad whose own cool-down is still running is passed over; AdModuleCDEnd checks it again
    /// later.
    /// </summary>
    private IEnumerator<Wait> AdPublicCDEnd(ADPlayType playType)
    {
        yield return Wait.Frame;
        foreach (var adId in TableDatas.GetAdIdsByPlayType(playType))
        {
            if (AdIsReady_Logic(adId, checkLoaded: true))
                AnnounceReady(adId, nameof(AdLoadedFunc));
        }
    }

    /// <summary>The cool-down of one ad or of one play type, whichever of the two is not 0. It runs on while the game is paused.</summary>
    private sealed class ModuleScheduler(AdSystem adSystem, int adID, ADPlayType playType)
    {
        private int schedulerID = -1;

        public int SchedulerID => schedulerID;

        public bool isCDing { get; private set; }

        /// <summary>The whole seconds left that were last announced.</summary>
        public int countdown { get; private set; }

        /// <summary>Starts again from the full length. A length of 0 ends at once, since the scheduler would take it as endless.</summary>
        public void StartSchedule(int milliseconds)
        {
            var scheduler = Scheduler.GetInstance();
            // Without this the earlier schedule would keep calling back and end the new cool-down
            // too soon.
            if (isCDing)
                scheduler.Unschedule(SchedulerID);

            isCDing = true;
            if (milliseconds > 0)
                schedulerID = scheduler.Schedule(0, 1, milliseconds, ScheduleCallback, null, TimeType.LocalTimeIngorePause);
            else
                End();
        }

        private void ScheduleCallback(object? userdata, int millisecondsLeft)
        {
            if (millisecondsLeft <= 0)
            {
                End();
                Logger.Log(
                    $"{Tag} ModuleScheduler ScheduleCallback adId = {adID} + playType = {(int)playType} +  count =  {millisecondsLeft}");
            }

            // Whole seconds, rounded towards 0: 4999 gives 4, and nothing more is sent until 3999
            // gives 3. From 999 down the countdown shows 0 although isCDing is still true.
            var seconds = millisecondsLeft / 1000;
            if (seconds == countdown)
                return;
            countdown = seconds;
            if (adID != 0)
                Bus.Notify(ENUM_MSG_TYPE.MSG_AD_COUNTDOWN, adID, seconds);
        }

        /// <summary>
        /// The flag is cleared before the coroutine starts, so its readiness check does not find
        /// this cool-down still running.
        /// </summary>
        private void End()
        {
            (isCDing, schedulerID) = (false, -1);
            if (adID != 0)
                GameCoroutineUtil.Instance.StartTask(adSystem.AdModuleCDEnd(adID));
            if (playType != 0)
                GameCoroutineUtil.Instance.StartTask(adSystem.AdPublicCDEnd(playType));
        }
    }
}
