/*
 * Wraps each entrance's components in a view once, at load; from then on most changes reach the
 * entrances over the bus. Opening refreshes three of them, and the blessing mark is recomputed at
 * each update. Level changes come from the presenter to ChangeEntrances, which moves the common
 * container instead of deactivating it, so each entrance keeps its own shown or hidden state.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The buttons beside the battle that lead to the side features. They step aside while a dungeon runs.</summary>
public sealed class UISystemEntrancesView : UIBaseView<UISystemEntrancesComponents>
{
    /// <summary>
    /// Applied to both axes of the container's anchored position.
    /// </summary>
    private const float OutOfSight = 10000;

    public UIBlessingBuffEntryView m_blessingBuffView { get; private set; } = null!;
    public UIIllustrationEntranceView m_illustrationEntranceView { get; private set; } = null!;
    public UIRouletteEntryView m_ruletteEntryView { get; private set; } = null!;
    public UIDailyTaskEntryView m_taskEntryView { get; private set; } = null!;
    public UIOnHookEntryView m_onHookEntryView { get; private set; } = null!;
    public UIMailEntryView m_mailEntryView { get; private set; } = null!;
    public UICheckInEntryView m_checkInEntryView { get; private set; } = null!;

    public void ChangeEntrances(int levelType)
    {
        // Before loading there is no container to move, so the level type is dropped.
        if (!IsLoaded)
            return;
        // A level type other than main, diamond or gold coin leaves the container where it is.
        if (levelType == GameConstants.LEVEL_TYPE_MAIN)
            RestorOriginalPos();
        else if (levelType is GameConstants.LEVEL_TYPE_DIAMOND or GameConstants.LEVEL_TYPE_GOLDCOIN)
            TemporaryHide();
    }

    /// <summary>
    /// Needs the view that OnLoadedFunction creates; a lamp changed by a timer message reaches the
    /// mark here.
    /// </summary>
    public override void UpdateFunction(float deltaTime) => m_blessingBuffView.RefreshRedpoint();

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        Present<UISystemEntrancesPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_blessingBuffView = new(m_components.blessingBuffEntryComponents);
        m_illustrationEntranceView = new(m_components.illustrationEntranceComponents);
        m_ruletteEntryView = new(m_components.rouletteEntryComponents);
        m_taskEntryView = new(m_components.dailyTaskEntryComponents);
        m_onHookEntryView = new(m_components.onHookEntryComponents);
        m_mailEntryView = new(m_components.onMailEntryComponents);
        m_checkInEntryView = new(m_components.checkInEntryComponents);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        // These three read the current state at each opening, without waiting for a message.
        m_blessingBuffView.RefreshStates();
        m_ruletteEntryView.RefreshRedpoint();
        m_illustrationEntranceView.RefreshRedpoint();
    }

    private void RestorOriginalPos() => m_components.goContent.AnchoredPosition = Vector2.Zero;

    private void TemporaryHide() => m_components.goContent.AnchoredPosition = new Vector2(OutOfSight);
}
