namespace Rubblefoot.Game.UI;

public sealed class UIAgreementPresenter : UIBasePresenter<UIAgreementView>
{
    private const int PrivacyAddressRow = 21;
    private const int TermsAddressRow = 22;

    public void OnClickAcceptButton()
    {
        Player.GetInstance().SetAgreePrivacyPolicyAndTermsOfUse(true);
        m_view.CloseSelf();
    }

    public void OnClickSuperLink_0() => OpenAddress(PrivacyAddressRow, UIDocumentModel.Privacy);

    public void OnClickSuperLink_1() => OpenAddress(TermsAddressRow, UIDocumentModel.Terms);

    /// <summary>
    /// A build that names an address in its tables sends the player there. The game itself ships the texts, which open over the
    /// agreement, in the chosen language, with no browser and no network.
    /// </summary>
    private static void OpenAddress(int row, UIDocumentModel document)
    {
        if (TableDatas.GetBaseConfigData(row, "Parameter1") is { Length: > 0 } address)
            Runtime.Current.Services.Get<IUrlOpener>().Open(address);
        else
            UIManager.GetInstance().Open(UIViewDefine.UIDocumentView, document);
    }
}
