/*
 * Fills and plays the upgrade tip of one column. Refresh looks up the new level's odds and their
 * best quality, writes both levels and the quality's coloured name, then shows the node and starts
 * its clip.
 */
namespace Rubblefoot.Game.UI;

public sealed partial class UIShop_SummonView
{
    /// <summary>Announces a column's new summon level and the best quality that it can draw. Its clip takes it away again.</summary>
    private sealed class UpgradeTips(Node go)
    {
        /// <summary>
        /// May be missing: the tip then still appears, and stays until Show(false).
        /// </summary>
        private readonly ClipPlayer? m_animation = go.Get<ClipPlayer>();
        private readonly Label m_textName = go.Find("text_Name")!.Require<Label>();
        private readonly Label m_textLeft = go.Find("text_Left")!.Require<Label>();
        private readonly Label m_textRight = go.Find("text_Right")!.Require<Label>();
        private readonly Label m_textDesc = go.Find("text_Desc")!.Require<Label>();

        public void RefreshTexts() => m_textName.Text = Localization.GetInstance().Format("商店界面文字key13");

        public void Refresh(int propType, int oldLevel, int newLevel)
        {
            // Relies on the new level having a row in the odds table, and its best quality one in
            // the quality table.
            var odds = SummonSystem.GetInstance().tableDatas.GetTableData(propType, newLevel)!;
            var best = SystemsManager.GetInstance().PropGrowthSystem.tableDatas
                .GetQualityTableData(SummonSystemTableDatas.GetMaxEffectiveQuality_SummonTableData(odds))!;
            m_textLeft.Text = oldLevel.ToText();
            m_textRight.Text = newLevel.ToText();
            m_textDesc.Text = Localization.GetInstance().Format("商店界面文字key14", best.ColoredName);
            Show(true);
            m_animation?.Play();
        }

        public void Show(bool isActive) => go.Active = isActive;
    }
}
