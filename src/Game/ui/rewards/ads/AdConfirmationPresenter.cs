namespace Rubblefoot.Game.UI;

/// <summary>Plays the ad that a popup offers and hands its outcome to whoever opened the popup.</summary>
public abstract class AdConfirmationPresenter<TView> : UIBasePresenter<TView> where TView : UIBaseView
{
    private UIVideoPopupModel? m_model;

    public override void SetUIModel(UIModel model) => m_model = (UIVideoPopupModel)model;

    public void OnClickVideoButton()
    {
        if (m_model is not null)
            AdSystem.GetInstance().PlayAd(m_model.AdID, OnPlayAdDone, new Request(m_model.AdID, m_model.OnPlayAdDoneCB, m_model.UserData));
        m_view.CloseSelf();
    }

    private static void OnPlayAdDone(int adId, bool success, object? userData)
    {
        if (userData is Request request && request.AdID == adId)
            request.Done?.Invoke(success, request.UserData);
    }

    /// <summary>Travels with the ad, because the popup may show another offer by the time that the ad ends.</summary>
    private sealed record Request(int AdID, Action<bool, object?>? Done, object? UserData);
}

public sealed class UIVideoPopupPresenter : AdConfirmationPresenter<UIVideoPopupView>
{
    public override void SetUIModel(UIModel model)
    {
        base.SetUIModel(model);
        var offer = (UIVideoPopupModel)model;
        m_view.Refresh(offer);
        BIEventHelper.SendShowAdEntranceMsg(offer.AdID, adFree: false);
    }
}

public sealed class UIVideoSummonPopupPresenter : AdConfirmationPresenter<UIVideoSummonPopupView>
{
    public override void SetUIModel(UIModel model)
    {
        base.SetUIModel(model);
        m_view.Refresh((UIVideoSummonPopupModel)model);
    }
}
