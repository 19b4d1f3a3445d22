/*
 * Binds a reusable grid cell to a piece of gear. The view calls Init once for each cell, then
 * Refresh whenever the kind or the holdings change. The view reads EnableUpGrade back to decide
 * whether batch upgrading is on offer.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One cell of the gear grid. It serves weapons and shields in turn.</summary>
public sealed class UIEquipmentItemView
{
    private Node m_gameObject = null!;
    private UIPropItemView m_uiPropItemView = null!;
    private EquipmentTableData? m_tableData;

    /// <summary>0 before the first refresh.</summary>
    public int EquipmentID => m_tableData?.id ?? 0;

    /// <summary>Never while the cell is hidden.</summary>
    public bool EnableUpGrade { get; private set; }

    private bool IsWorn => SystemsManager.GetInstance().EquipmentSystem.IsWearingThisEquipment(EquipmentID);

    public void Init(Node go, Action<int> OnSelectCallback)
    {
        (m_gameObject, m_uiPropItemView) = (go, go.Require<UIPropItemView>());
        // The handler reads m_tableData at the press, so a cell that now shows another piece
        // reports the new id without being attached again.
        m_uiPropItemView.components.ButtonSelect.onClick += () =>
        {
            if (m_tableData is not null)
                OnSelectCallback(m_tableData.id);
        };
    }

    /// <param name="value">Null keeps the current row.</param>
    public void Refresh(EquipmentTableData? value)
    {
        // Refresh(null) reads the same piece's holding anew, which picks up a changed level or
        // count.
        m_tableData = value ?? m_tableData;
        if (m_tableData is null || PropHolding.Of(m_tableData.id) is not { } holding)
        {
            Hide();
            return;
        }

        m_uiPropItemView.ShowInList(holding, IsWorn);
        EnableUpGrade = holding.CanUpgrade;
        m_gameObject.Name = $"{m_tableData.type.ToText()}_{m_tableData.id.ToText()}";
        m_gameObject.Active = true;
    }

    public void OnOpen() => m_uiPropItemView.SetSelectedFrame(IsWorn);

    public void OnSelectOneProp(int id) => m_uiPropItemView.SetSelectedFrame(id == EquipmentID);

    /// <summary>
    /// Clears the flag too, so a hidden cell cannot light the batch button. The row stays, and
    /// EquipmentID still gives the last piece.
    /// </summary>
    public void Hide() => m_gameObject.Active = EnableUpGrade = false;

    public void SetRedpointActive(bool active) => m_uiPropItemView.components.redpointNode.ActiveValue = active;

    public bool GetRedpointActive() => m_uiPropItemView.components.redpointNode.ActiveValue;
}
