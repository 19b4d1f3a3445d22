using static Rubblefoot.Game.Progression.SummonSystemTableDatas;

namespace Rubblefoot.Game.UI;

/// <summary>A button that buys a draw, in the shop and under its results.</summary>
public sealed class UIShop_Summon_ButtonComponents : UIBaseComponents
{
    public Button _button = null!;
    public Node goNormalBg = null!;
    public Label textDesc = null!;

    /// <summary>Stands in for the price while the draw is free.</summary>
    public Label textDesc_down = null!;

    public Picture imgCoinIcon = null!;

    /// <summary>Its parent holds the whole price.</summary>
    public Label textCoinValue = null!;

    /// <summary>The first draw of a day is free, and the next ones on the same button cost gems.</summary>
    private PressMeaning<bool>? freeMeaning;

    public int SummonPropType { get; set; }
    public SummonType SummonType { get; set; }

    public SoundButton Button => Wrap(_button);

    public bool interactable { get => Button.interactable; set => Button.interactable = value; }
    public string? Desc { get => textDesc.Text; set => textDesc.Text = value; }
    public string? Desc_down { get => textDesc_down.Text; set => textDesc_down.Text = value; }
    public string? CoinValue { get => textCoinValue.Text; set => textCoinValue.Text = value; }

    public void SwitchCoinAndDesc_down(bool showDesc_down)
    {
        textDesc_down.Node.Active = showDesc_down;
        textCoinValue.Node.Parent!.Active = !showDesc_down;
    }

    public void RefreshTexts()
    {
        var (times, price) = SummonSystem.GetInstance().tableDatas.GetSummonTimesAndPrice(SummonType);
        Desc = Localization.GetInstance().Format("商店界面文字key09", times);
        Desc_down = Localization.GetInstance().Format("商店界面文字key15");
        CoinValue = price.ToText();
    }

    /// <summary>Colours the price, and enables the button if the draw can be had.</summary>
    public void RefreshPrice(bool isFree = false)
    {
        bool enough = SummonSystem.GetInstance().TokenIsEnough(SummonType);
        SwitchCoinAndDesc_down(isFree);
        textCoinValue.Color = enough ? Color.White : Color.Red;
        interactable = enough || isFree;
        (freeMeaning ??= new(_button.Node)).Show(isFree);
    }
}
