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

    public void OnClickSuperLink_0() => OpenAddress(PrivacyAddressRow);

    public void OnClickSuperLink_1() => OpenAddress(TermsAddressRow);

    private static void OpenAddress(int row)
    {
        if (TableDatas.GetBaseConfigData(row, "Parameter1") is { Length: > 0 } address)
            Runtime.Current.Services.Get<IUrlOpener>().Open(address);
    }
}
