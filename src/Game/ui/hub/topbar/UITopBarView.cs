/*
 * Shows the wallet and the way to the settings. Opening the panel picks the visible counters and
 * the button from the model, UpdateFunction then polls CoinProxy for the amounts, and the
 * presenter passes coin messages to StartFlying. The amounts are written to all three labels,
 * whether their slots are visible or not, so a slot shown later is already up to date.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>The currency counters and the settings button, above every other screen.</summary>
public sealed class UITopBarView : UIBaseView<UITopBarComponents>
{
    private const float RefreshInterval = 0.1f;

    private float m_timer;

    /// <param name="ids">Currencies; none for the usual ones.</param>
    public void ShowTokens(IReadOnlyList<int>? ids)
    {
        // Every slot goes off first, so that counters from an earlier call do not linger.
        foreach (var slot in m_components.TokenList)
            SetActive(slot, false);
        // An id other than diamonds or ore lands in slot 0, the gold one.
        foreach (int id in ids is null or [] ? CURRENCY_TYPE_OF_MAIN_UI : ids)
            SetActive(m_components.TokenList[id switch { CURRENCY_TYPE_DIAMOND => 1, CURRENCY_TYPE_ORE => 2, _ => 0 }], true);
    }

    public void RefreshSettings(bool isShow) => SetActive(m_components.buttonSetting.Node, isShow);

    /// <summary>Nothing flies to a counter that is not on show.</summary>
    public void StartFlying(int coinType, int value, Vector3 position, bool flyingInUI)
    {
        // The flyer stays null before loading and for other coin types, and the call then does
        // nothing.
        var flyer = !IsLoaded ? null : coinType switch
        {
            CURRENCY_TYPE_GOLD => m_components.coinFlying_Gold,
            CURRENCY_TYPE_DIAMOND => m_components.coinFlying_Diamond,
            CURRENCY_TYPE_ORE => m_components.coinFlying_Ore,
            _ => null,
        };
        if (flyer is { IsRunning: true })
            flyer.StartFly(position, value, flyingInUI);
    }

    public override void UpdateFunction(float deltaTime)
    {
        // Frames add up until 0.1 s is reached, which limits how often the texts are rebuilt.
        if ((m_timer += deltaTime) < RefreshInterval)
            return;
        m_timer = 0;
        var wallet = CoinProxy.GetInstance();
        m_components.textTokenValue_0.Text = wallet.gold.ToString(wallet.gold.power <= 0 ? 0 : 2);
        m_components.textTokenValue_1.Text = OperationData.ToOperationData(wallet.diamond).ToString(2);
        m_components.textTokenValue_2.Text = wallet.Ore.ToText();
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.TopTip;
        Present<UITopBarPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.AddButtonListener(m_components.buttonSetting, OpenSettings);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        var model = args as UITopBarModel;
        ShowTokens(model?.ShowTokenIDs);
        // With no model the settings button shows; a model that leaves IsShowSettings unset hides
        // it, as a bool starts false.
        RefreshSettings(model?.IsShowSettings ?? true);
    }

    private static void OpenSettings()
    {
        // A click while the settings are open must stop here, before the other views are closed.
        if (UIManager.GetInstance().PanelIsOpen(UIViewDefine.UISettingView))
            return;

        // A running dungeon's screen is what pays out its win.
        UIManagerExtension.GetInstance().CloseAllViewsWithoutDefaultMainViews(UIViewDefine.UIDungeonRunningView);
        UIManager.GetInstance().Open(UIViewDefine.UISettingView);
    }
}
