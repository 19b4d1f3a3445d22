/*
 * Draws the partner page from the presenter's model and passes clicks on cells, slots and buttons
 * to the presenter. Each opening fetches a new model from the partner system, and the presenter
 * then calls Refresh, which redraws everything. While a partner waits for a slot, it is shown in
 * place of the roster.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The partner page: the five slots above the whole roster.</summary>
public sealed class UIPartnerView : UIBaseView<UIPartnerComponent>
{
    private UIPartnerPresenter presenter = null!;
    private UIList roster = null!;
    private UIList slots = null!;
    private UIListItem waiting = null!;

    public void Refresh()
    {
        var model = presenter.model;
        // A waiting partner takes the roster's place, so the roster gets null until the choice is
        // made or dropped.
        roster.Set(model.selected is null ? model.all : null);
        // The tutorial finds a partner's cell by its id.
        foreach (var (cell, member) in roster.items.Zip(model.all))
            cell.root.Name = member.tableId.ToText();
        waiting.Set(model.selected);
        slots.Set(model.presences);
        m_components.bonus.Text = PartnerMember.DescribeBonus(presenter.TotalBonus);
        // One flag drives both the red dot and the button, so intensifying all is offered only
        // when some partner's progress is 1 or more.
        m_components.intensifyReddot.ActiveValue = m_components.intensify.Interactable = model.doesShowIntensifyReddot;
    }

    protected override void OnCtorFunction() => presenter = Present<UIPartnerPresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // The cells carry the members given to Set in Refresh, which is why the casts hold.
        roster = new UIList(m_components.allPartners.Node)
        {
            OnRootClick = item => presenter.Inspect((PartnerMember)item.data!),
            OnAddClick = item => presenter.DeployOrRecall((PartnerMember)item.data!),
        };
        // The lambda reads the slots field at the click, when it is already assigned. The cell's
        // index must match the partner's index in presences.
        slots = new UIList(m_components.onlines.Node) { OnRootClick = item => presenter.PressSlot(slots.GetIndex(item)) };
        waiting = new UIListItem(m_components.selectedPartner);
        m_components.AddButtonListener(m_components.summon, GoToShop);
        m_components.AddButtonListener(m_components.intensify, presenter.IntensifyAll);
        m_components.AddButtonListener(m_components.close, CloseSelf);
        // The listener gets the name of the closed view; the presenter acts only on the detail
        // popup, whose answer may name a waiting partner.
        UIManager.GetInstance().AddViewCloseListener(presenter.OnViewClose);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        presenter.SetUIModel(SystemsManager.GetInstance().Partner.CreateUIModel());
        BIEventHelper.SendPartnerEvent();
    }

    protected override void OnReciveRefreshMessage() => Refresh();

    private static void GoToShop() => UIManagerExtension.GetInstance().InterfaceJumpFunction(UIManagerExtension.Summons);
}
