/*
 * Holds the widgets of the message popups; ShowTexts passes the model's three strings through
 * Localization, and the reward variant inherits that while adding a picture and an amount.
 */
namespace Rubblefoot.Game.UI;

public class UIInfoComponents : UIBaseComponents
{
    public Label TextTitle = null!, TextContent = null!, TextBtn = null!;
    public Button _button = null!;

    public SoundButton Button => Wrap(_button);

    public void ShowTexts(UIInfoModel model)
    {
        TextTitle.Text = Localization.GetInstance().Format(model.TitleKey);
        TextContent.Text = Localization.GetInstance().Format(model.ContentKey);
        TextBtn.Text = Localization.GetInstance().Format(model.BtnKey);
    }
}

public sealed class UIInfoRewardComponents : UIInfoComponents
{
    public Picture ImageRewardType = null!;
    public Label TextRewardCount = null!;
}
