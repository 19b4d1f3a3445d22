/*
 * Ties one board of the wheel to one prize: it shows the count and a currency's icon, reports
 * taps, and carries the light that marks a win. UIRouletteView refreshes each board right after
 * creating it.
 */
namespace Rubblefoot.Game.UI;

public sealed partial class UIRouletteView
{
    /// <summary>One sector's prize.</summary>
    private sealed class BoardView
    {
        private readonly Node goLight;
        private readonly Picture imgIcon;
        private readonly Label textCount;
        private int index;

        public BoardView(Node board, Action<int> onClick)
        {
            goLight = board.Find("img_light")!;
            imgIcon = board.Find("award/icon")!.Require<Picture>();
            textCount = board.Find("award/count")!.Require<Label>();
            // The lambda reads the field when tapped, so it passes the index that Refresh has set
            // since, not the 0 of construction.
            new SoundButton(board.Find("award")!.Require<Button>()).onClick += () => onClick(index);
            SetLightBgActive(false);
        }

        public void Refresh(RouletteTableData tableData)
        {
            index = tableData.index;
            textCount.Text = "x" + tableData.awardNum.ToText();
            if (tableData.awardType == RouletteTableData.AwardType.Currency)
                ShowCurrencyIcon(imgIcon, tableData.awardID);
        }

        public void SetLightBgActive(bool active) => goLight.Active = active;

        public Vector3 GetIconPos() => imgIcon.Node.Position;
    }
}
