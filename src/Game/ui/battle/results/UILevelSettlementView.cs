namespace Rubblefoot.Game.UI;

/// <summary>The summary of a level that was won. The level flow closes it; failing that it closes itself.</summary>
public sealed class UILevelSettlementView : UIBaseView<UILevelSettlementComponents>, INotice
{
    /// <summary>Seconds.</summary>
    private const int SafetyLine = 10;

    private int m_schedulerID;

    /// <summary>A newer notice has taken the screen, until the level flow closes the banner.</summary>
    private bool gaveWay;

    public void Show(UILevelSettelmentModel model)
    {
        m_components.textNum_0.Text = model.numOfEnemiesKilled.ToText();
        m_components.textNum_1.Text = model.numOfBuildingDestroied.ToText();
        m_components.textNum_2.Text = model.numOfGold.ToString(2);
    }

    /// <summary>The banner belongs to the battle: over another screen it would hide what that one shows.</summary>
    public override void UpdateFunction(float deltaTime) =>
        UIPanelGameObject.Find("Panel")?.Active = !gaveWay && UIManagerExtension.GetInstance().PlayScreenIsClear();

    public void GiveWay()
    {
        gaveWay = true;
        UpdateFunction(0);
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        Present<UILevelSettlementPresenter>();
    }

    protected override void RefreshLocalizationFunction()
    {
        // These texts are their own keys, so that every language reads them.
        var texts = Localization.GetInstance();
        m_components.textTitle.Text = texts.Format("Level Compeleted");
        m_components.textDesc_0.Text = texts.Format("击败敌人:");
        m_components.textDesc_1.Text = texts.Format("破换建筑:");
        m_components.textDesc_2.Text = texts.Format("金钱:");
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        gaveWay = false;
        NoticeBoard.Show(this);
        UpdateFunction(0);
        CancelTimer();
        m_schedulerID = Scheduler.GetInstance().Schedule(SafetyLine * 1000, _ => CloseSelf(), null, TimeType.LocalTimeIngorePause);
    }

    protected override void OnCloseFunction()
    {
        CancelTimer();
        NoticeBoard.Gone(this);
    }

    private void CancelTimer()
    {
        if (m_schedulerID > 0)
            Scheduler.GetInstance().Unschedule(m_schedulerID);
        m_schedulerID = 0;
    }
}

public sealed class UILevelSettlementPresenter : UIBasePresenter<UILevelSettlementView>
{
    public override void SetUIModel(UIModel model)
    {
        if (model is UILevelSettelmentModel settlement)
            m_view.Show(settlement);
    }
}

public sealed class UILevelSettlementComponents : UIBaseComponents
{
    public Label textTitle = null!;

    /// <summary>Enemies, buildings and gold.</summary>
    public Label textDesc_0 = null!, textDesc_1 = null!, textDesc_2 = null!, textNum_0 = null!, textNum_1 = null!, textNum_2 = null!;
}
