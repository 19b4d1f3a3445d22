/*
 * Opening the popup with a UIInfoRewardModel stores it as the owed reward and fills in the
 * widgets. Closing, replacement and the quit message all lead to Pay, which hands the amount to
 * CoinProxy. The model field is set only between showing and paying, so these paths can follow one
 * another without paying twice.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Shows a reward and pays it once: when the popup closes, when another reward replaces it, or when the game quits.</summary>
public sealed class UIInfoRewardView : UIBaseView<UIInfoRewardComponents>
{
    /// <summary>The reward that is still owed.</summary>
    private UIInfoRewardModel? model;

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIBasePresenter>();
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_SYSTEM_QUIT, Pay);
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.Button.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        // The same model opened again while still owed is skipped; going on would pay it here and
        // then owe it a second time.
        if (args is not UIInfoRewardModel reward || reward == model)
            return;
        Pay();
        model = reward;
        m_components.ShowTexts(reward);
        m_components.ImageRewardType.Sprite =
            ResourceManager.GetInstance().LoadSpriteImage(CurrencyHelper.AtlasName, CurrencyHelper.GetCurrencyIconName(reward.TokenId));
        m_components.TextRewardCount.Text = reward.TokenCount.ToString(2);
    }

    protected override void OnCloseFunction() => Pay();

    private void Pay()
    {
        if (model is not { } reward)
            return;
        // Cleared before the call, so that a Pay reached during it finds nothing owed.
        model = null;
        CoinProxy.GetInstance().AddCoinWithAnimation(
            reward.TokenId, reward.TokenCount, m_components.TextRewardCount.Node.Position, flyingStartPosOnUI: true, reward.Pass);
    }
}
