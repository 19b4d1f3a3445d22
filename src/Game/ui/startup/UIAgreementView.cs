/*
 * Wires the agreement's two links and its accept button to the presenter. A link opens its
 * document, while accepting records the consent and then closes this view. Texts are set apart
 * from the handlers, so a change of language leaves the callbacks in place.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Asks once for the player's consent to the privacy notice and the terms.</summary>
public sealed class UIAgreementView : UIBaseView<UIAgreementComponents>
{
    private UIAgreementPresenter m_presenter = null!;

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        m_presenter = Present<UIAgreementPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // The key is the link's place within its own label, and each label holds one link, so both
        // use 0.
        m_components.superLinkPointer_0.CallbackDic[0] = m_presenter.OnClickSuperLink_0;
        m_components.superLinkPointer_1.CallbackDic[0] = m_presenter.OnClickSuperLink_1;
        m_components.buttonAccept.onClick += m_presenter.OnClickAcceptButton;
    }

    protected override void RefreshLocalizationFunction()
    {
        var texts = Localization.GetInstance();
        m_components.textTitle.Text = texts.Format("广告协议标题key");
        m_components.textDesc.Text = texts.Format("广告协议描述key");
        m_components.textSuperLink_0.Text = $"<link=0>{texts.Format("广告协议隐私协议key")}</link>";
        m_components.textSuperLink_1.Text = $"<link=0>{texts.Format("广告协议用户协议key")}</link>";
        m_components.textAccept.Text = texts.Format("广告协议确定按钮key");
    }
}
