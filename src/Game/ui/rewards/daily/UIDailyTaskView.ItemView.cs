/*
 * Draws one daily task's row and passes its collect on to a callback. The constructor sets what
 * stays the same for the task; Refresh reads the status first and then draws progress, texts,
 * marks and place in the list from it. FollowProgress is the lighter path for a changing count. A
 * press on the collect button calls back at once, while the video button does so after a watched
 * ad. Ad messages switch the video button between refreshes.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

public sealed partial class UIDailyTaskView
{
    /// <summary>The row of one task, for the whole run.</summary>
    private sealed class ItemView
    {
        private const float ThinnestFill = 0.05f;

        private readonly Node goItem;
        private readonly UIDailyTaskItemComponents m_components;
        private readonly TaskTableData m_tableData;
        private readonly Action<int, Vector3> OnClickCollectButtonCB;
        /// <summary>
        /// As read by the last Refresh; texts, marks, order and the ad handler all go by this copy.
        /// </summary>
        private TaskStatusEnum m_taskStatus;
        /// <summary>
        /// The progress last drawn, before clamping, so that FollowProgress can tell whether
        /// anything has moved.
        /// </summary>
        private float m_shownProgress;

        public ItemView(Node go, TaskTableData task, Action<int, Vector3> collect)
        {
            (goItem, m_components, m_tableData, OnClickCollectButtonCB) = (go, go.Require<UIDailyTaskItemComponents>(), task, collect);
            // Reads the ID out of m_tableData, so the assignment above has to come first.
            goItem.Name = dailyTaskID.ToText();
            m_components.textAwardCount.Text = task.taskAwardCount.ToText();
            m_components.imgAwardIcon.ShowCurrency(task.taskAwardType);
            m_components.ButtonCollect.gameObject.Active = !TakesAd;
            m_components.ButtonCollect.AudioName = "lvup";
            m_components.ButtonCollect.onClick += Collect;
            m_components.ButtonVideo.gameObject.Active = TakesAd;
            m_components.ButtonVideo.onClick += OfferAd;
            GameNotifycation.GetInstance().AddEventListener<int>(MSG_AD_READY, OnAdReady);
            GameNotifycation.GetInstance().AddEventListener(MSG_AD_NOT_READY, OnAdNotReady);
        }

        public int dailyTaskID => m_tableData.taskID;

        private static Localization Texts => Localization.GetInstance();

        private bool TakesAd => m_tableData.taskPickUpType == TaskPickUpType.Ad;

        /// <summary>A task to win levels of a dungeon that is still locked stays off the list until the dungeon opens.</summary>
        private bool IsWithinReach =>
            m_tableData.taskType != TaskTypeEnum.TheTimesOfCompleteLevelOfSpecifiedType
            || !Invariant.TryParse(new DungeonType(m_tableData.taskCondition_1).UnlockSystemID, out int system) || system <= 0
            || SystemManagement.GetInstance().IsSystemOpen(system.ToText());

        public void Refresh()
        {
            // Must come before the calls below, which read the field; a later read would draw the
            // row in its former state.
            m_taskStatus = TaskProxy.GetInstance().GetDailyTaskStatus(dailyTaskID);
            m_components.textSliderDesc.Text = "";
            ShowProgress();
            RefreshTexts();
            ShowStatus();
            TakePlace();
            // A row out of reach is still drawn in full and merely hidden, so it is up to date
            // when a later Refresh shows it.
            goItem.Active = IsWithinReach;
        }

        /// <summary>The fight goes on behind the screen, and its counts with it: the bar and the count follow while the screen is open.</summary>
        public void FollowProgress()
        {
            // Skips the drawing when the count stands still. Status, marks and place are left to
            // Refresh.
            if (TaskSystem.GetInstance().GetDailyTaskProgress(dailyTaskID) != m_shownProgress)
            {
                ShowProgress();
                m_components.textDesc.Text = TaskSystem.GetInstance().GetDailyTaskDesc(dailyTaskID);
            }
        }

        public void RefreshTexts()
        {
            m_components.textDesc.Text = TaskSystem.GetInstance().GetDailyTaskDesc(dailyTaskID);
            m_components.textItemCompleteDesc.Text = Texts.Format("每日任务完成文字101");
            m_components.textCollectButtonDesc.Text =
                Texts.Format(m_taskStatus == TaskStatusEnum.Collected ? "每日任务按钮文字102" : "每日任务按钮文字101");
        }

        private void ShowProgress()
        {
            // The thinnest fill keeps a bar's rounded end whole once something is done; nothing done shows none.
            m_shownProgress = TaskSystem.GetInstance().GetDailyTaskProgress(dailyTaskID);
            // A progress of 0.01 is drawn as 0.05, 0.4 as it is, 1.3 as a full bar and 0 as an
            // empty one.
            m_components.slider.Value = m_shownProgress > 0 ? Math.Clamp(m_shownProgress, ThinnestFill, 1) : 0;
        }

        private void ShowStatus()
        {
            // Completed means done but not yet paid, the one status in which the buttons can be
            // pressed; Processing and Collected both gray the row out.
            bool ready = m_taskStatus == TaskStatusEnum.Completed;
            m_components.goQMark.Active = m_taskStatus == TaskStatusEnum.Processing;
            m_components.goEMark.Active = m_components.textSliderDesc.Node.Active = ready;
            m_components.goCMark.Active = m_components.goItemCompleteBg.Active = m_taskStatus == TaskStatusEnum.Collected;
            m_components.goItemGrayBg.Active = m_components.goAwardGrayBg.Active = !ready;
            m_components.ButtonCollect.interactable = m_components.ButtonVideo.interactable = ready;
            // The red dot marks a reward that can be had for a press alone, so rows that take an
            // ad go without it.
            m_components.goRedpoint.ActiveValue = ready && !TakesAd;
        }

        private void TakePlace()
        {
            // Collected rows sink to the end and completed ones rise to the top, while a row under
            // way is not moved. Of two completed rows, the one with an ad rises now and the one
            // without two frames later, which puts it above.
            if (m_taskStatus == TaskStatusEnum.Collected)
                goItem.MakeLastSibling();
            else if (m_taskStatus == TaskStatusEnum.Completed && TakesAd)
                goItem.MakeFirstSibling();
            else if (m_taskStatus == TaskStatusEnum.Completed)
                GameCoroutineUtil.Instance.StartTask(RiseLater());
        }

        /// <summary>Later than the rows that take an ad, so that a reward without one ends up above them.</summary>
        private IEnumerator<Wait> RiseLater()
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            // The reward may have been collected during the two frames; without this check the row
            // would jump back to the top after sinking.
            if (m_taskStatus == TaskStatusEnum.Completed)
                goItem.MakeFirstSibling();
        }

        /// <summary>
        /// The icon's position is read when this runs, so after an ad it is where the icon is then,
        /// not where it was at the press.
        /// </summary>
        private void Collect() => OnClickCollectButtonCB(dailyTaskID, m_components.imgAwardIcon.Node.Position);

        private void OfferAd() => AdOffer.Open(m_tableData.adID, Texts.Format("每日任务二次确认文字内容"), Collect);

        private void OnAdReady(int adID)
        {
            // The status check keeps the button off for a task that is unfinished or already
            // collected, even though its ad is ready.
            if (adID == m_tableData.adID && m_taskStatus == TaskStatusEnum.Completed)
                m_components.ButtonVideo.interactable = true;
        }

        /// <summary>
        /// Carries no ad ID, so each row switches its video button off, whichever ad it would play.
        /// </summary>
        private void OnAdNotReady() => m_components.ButtonVideo.interactable = false;
    }
}
