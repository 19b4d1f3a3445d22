namespace Rubblefoot.Game.UI;

/// <summary>The widgets of <see cref="UISettingView"/>. The layout itself shows and hides the language panel.</summary>
public sealed class UISettingComponents : UIBaseComponents
{
    public Button _buttonClose = null!;
    public Label textTitle = null!;
    public Label textFCV = null!;
    public List<Node> goMsgItems = [];

    /// <summary>In the order of the setting types.</summary>
    public List<Node> goSettingItems = [];

    public Label textLanguageButtonDesc = null!;
    public Label textLanguageTitle = null!;
    public ScrollView scrollRect = null!;
    public Node goLanguageItem = null!;
    public RectNode rectTransLanguagePanel = null!;
    public Button _buttonCloseLanguagePanel = null!;
    public Button _buttonCloseLanguagePanel1 = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
    public SoundButton buttonCloseLanguagePanel => Wrap(_buttonCloseLanguagePanel);
    public SoundButton buttonCloseLanguagePanel1 => Wrap(_buttonCloseLanguagePanel1);
}
