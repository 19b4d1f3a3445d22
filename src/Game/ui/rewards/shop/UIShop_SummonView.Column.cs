/*
 * Keeps one column of the summon page in step with the player's progress. RefreshTexts rewrites
 * what depends on the language, while RefreshButtons, RefreshLevel and RefreshLock follow the
 * draws, the level and the unlock. The numbers are read anew from SummonProxy and SummonSystem at
 * each call. The column itself remembers only shownLevel, which decides whether the upgrade tip
 * plays.
 */
namespace Rubblefoot.Game.UI;

public sealed partial class UIShop_SummonView
{
    /// <summary>What the page shows of one prop type.</summary>
    private sealed class Column
    {
        private readonly string titleKey;
        private readonly Label lockText;

        /// <summary>A level above this one is news, and gets the tip.</summary>
        private int shownLevel;

        public Column(SummonColumnWidgets widgets, int propType, string systemID, string titleKey)
        {
            (Widgets, PropType, SystemID, this.titleKey) = (widgets, propType, systemID, titleKey);
            m_UpgradeTipsView = new UpgradeTips(widgets.UpgradeTips);
            // Starting from the present level means that levels gained before the page was built
            // bring no tip.
            shownLevel = SummonProxy.GetInstance().GetSummonLevelAndTimes(propType).level;
            lockText = widgets.Lock.GetBelow<Label>(includeInactive: true)!;
            // The text is read at the press, so the tip follows the latest RefreshTexts.
            new SoundButton(widgets.Lock.Require<Button>()).onClick += () => UICommonTools.ShowCommonTips(lockText.Text);
        }

        public SummonColumnWidgets Widgets { get; }
        public int PropType { get; }
        public string SystemID { get; }
        public UpgradeTips m_UpgradeTipsView { get; }

        private static SummonSystem Summons => SummonSystem.GetInstance();

        /// <summary>
        /// Asked afresh at each use, so an unlock counts from the next refresh without the column
        /// being told.
        /// </summary>
        public bool IsUnlocked => SystemManagement.GetInstance().IsSystemOpen(SystemID);

        public void RefreshTexts()
        {
            Widgets.Title.Text = Localization.GetInstance().Format(titleKey);
            lockText.Text = SystemLock.Hint(SystemID);
            Widgets.Draw11.RefreshTexts();
            Widgets.Draw35.RefreshTexts();
            m_UpgradeTipsView.RefreshTexts();
            RefreshAdCaptions();
            RefreshProgress();
        }

        public void RefreshButtons()
        {
            // A locked column offers nothing, not even its free first draw.
            Widgets.Draw11.RefreshPrice(IsUnlocked && Summons.IsFreeSummon(PropType, Widgets.Draw11.SummonType));
            Widgets.Draw35.RefreshPrice(IsUnlocked && Summons.IsFreeSummon(PropType, Widgets.Draw35.SummonType));
            RefreshAdCaptions();
            RefreshAdReadiness();
        }

        public void RefreshAdReadiness() => Widgets.Video.SetInteractable(Summons.VideoSummonIsInteractable(PropType) && IsUnlocked);

        public void RefreshLock() => Widgets.Lock.Active = !IsUnlocked;

        public void RefreshLevel()
        {
            int level = SummonProxy.GetInstance().GetSummonLevelAndTimes(PropType).level;
            if (shownLevel > 0 && level > shownLevel)
            {
                // A rise of several levels gives one tip: from 3 to 5 it announces 3 and 5.
                // Storing the new level afterwards keeps the next refresh from repeating it.
                m_UpgradeTipsView.Refresh(PropType, shownLevel, level);
                shownLevel = level;
            }
            RefreshProgress();
        }

        private void RefreshProgress()
        {
            var (level, times) = SummonProxy.GetInstance().GetSummonLevelAndTimes(PropType);
            // Without a table row the need is 0. No count of draws is below that, so the label
            // takes the fixed text instead of a fraction.
            int needed = Summons.GetCurrentSummonTableData(PropType)?.levelTableData.propType2CountOfUpgrage[PropType] ?? 0;
            Widgets.Level.Text = "Lv" + level.ToText();
            (Widgets.Bar.Min, Widgets.Bar.Max, Widgets.Bar.Value) = (0, needed, times);
            Widgets.Progress.Text = times < needed
                ? $"{times.ToText()}/{needed.ToText()}"
                : Localization.GetInstance().Format("商店界面文字key12");
        }

        private void RefreshAdCaptions()
        {
            // Runs first because it also yields the text for the second caption, which turns red
            // once the ads are used up.
            bool isUsedUp = Summons.ReachUpperlimit_SummonAd(PropType, out string left);
            Widgets.Video.textSummonDesc_0.Text = Localization.GetInstance().Format("商店界面文字key09", Summons.GetSummonAdTimes(PropType));
            Widgets.Video.textSummonDesc_1.Text = $"({left})";
            Widgets.Video.textSummonDesc_1.Color = isUsedUp ? Color.Red : Color.White;
        }
    }
}
