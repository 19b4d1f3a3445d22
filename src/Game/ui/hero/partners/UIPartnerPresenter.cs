namespace Rubblefoot.Game.UI;

/// <summary>Deploys, recalls and swaps partners. With every slot full, the next waits until the player picks whom it replaces.</summary>
public sealed class UIPartnerPresenter : UIBasePresenter<UIPartnerView>
{
    public UIPartnerModel model { get; private set; } = null!;

    /// <summary>Null while the detail popup is closed.</summary>
    public UIPartnerDetailModel? detailModel { get; private set; }

    /// <summary>What owning the partners adds to the hero's attack, as a fraction.</summary>
    public float TotalBonus => model.all.Where(member => member.possess).Aggregate(0f, (sum, member) => sum + member.HavingBonus);

    private static PartnerSystem Partners => SystemsManager.GetInstance().Partner;

    /// <summary>Raises one partner, or with <see cref="PropGrowthSystem.Any"/> all of them, as far as their copies allow.</summary>
    public static void Intensify(int tableId)
    {
        SystemsManager.GetInstance().PropGrowthSystem.BatchIntensifyProp(GameConstants.PROP_TYPE_PARTNER, tableId, PropGrowthSystem.Any);
        // Everyone is read again even for one partner: its surplus copies may have merged into another.
        Partners.Refresh();
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_REFRESH, UIViewDefine.UIPartnerView);
    }

    /// <summary>Recalls a deployed partner, or deploys any other.</summary>
    /// <returns>The partner, if it has to wait for the player to pick whom it replaces.</returns>
    public static PartnerMember? Move(PartnerMember member)
    {
        if (member.present)
            Partners.Recall(member.tableId);
        else if (member.possess && Partners.HaveVacancy())
            Partners.Present(member.tableId);
        else if (member.possess && !Partners.presences[0].locked)
            return member;
        return null;
    }

    public override void SetUIModel(UIModel model)
    {
        this.model = (UIPartnerModel)model;
        Select(null);
    }

    public UIPartnerDetailModel CreateDetailModel(PartnerMember member) => detailModel = new(member);

    public void IntensifyAll() => Intensify(PropGrowthSystem.Any);

    public void Inspect(PartnerMember member)
    {
        if (model.selected is not null)
            Select(null);
        member.Refresh();
        UIManager.GetInstance().Open(UIViewDefine.UIPartnerDetailView, CreateDetailModel(member));
    }

    public void DeployOrRecall(PartnerMember member) => Select(Move(member));

    public void PressSlot(int index)
    {
        var occupant = model.presences[index];
        if (occupant.present && model.selected is { } newcomer)
        {
            Partners.Replace(occupant.tableId, newcomer.tableId);
            Select(null);
        }
        else if (occupant.present)
        {
            Inspect(occupant);
        }
        else if (occupant.locked)
        {
            UICommonTools.ShowCommonTips(SystemLock.Hint(Partners.sysIds[index]));
        }
    }

    public void OnViewClose(string viewName)
    {
        if (viewName != UIViewDefine.UIPartnerDetailView)
            return;
        Select(detailModel?.selected);
        detailModel = null;
    }

    private void Select(PartnerMember? member)
    {
        model.selected = member;
        // The whole roster, or a partner that was just replaced would bring its hand back at its next deployment.
        foreach (var partner in model.all)
            partner.hand = member is { tableId: > 0 } && partner.present;
        m_view.Refresh();
    }
}
