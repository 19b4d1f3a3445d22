/*
 * Draws one prop with its count and sends its icon flying on collection. The pot's cells are
 * reused, so Show may turn a cell to another prop, and Hide keeps it for later.
 */
namespace Rubblefoot.Game.UI;

public sealed partial class UIOnHookAwardView
{
    /// <summary>The cell of one kind of prop in a pot.</summary>
    private sealed class ItemView(Node m_goItem)
    {
        private readonly UIHookAwardItemComponents m_components = m_goItem.Require<UIHookAwardItemComponents>();
        private PropTableData? m_tableData;
        private int m_propID, m_propCount;

        public void Show(int propID, int count)
        {
            // Table lookup and pictures are redone only when the prop changes; the count is
            // written each time.
            if (propID != m_propID)
                ShowProp(propID);
            (m_propCount, m_components.textCount.Text, m_goItem.Active) = (count, count.ToText(), true);
        }

        public void Hide() => m_goItem.Active = false;

        public void Fly()
        {
            // Hidden cells stay in the list with their last prop, so they must be skipped here.
            if (m_goItem.Active && m_tableData is not null)
                RewardIcons.FlyProp(m_tableData, m_propCount, m_components.imgIcon.Node.Position);
        }

        private void ShowProp(int propID)
        {
            (m_propID, m_tableData) = (propID, RewardIcons.FindProp(propID));
            if (m_tableData is null)
                return;
            RewardIcons.ShowProp(m_components.imgIcon, m_components.imgFrame, m_tableData);
            bool isGear = m_tableData.type == GameConstants.PROP_TYPE_EQUIPMENT;
            // Only gear is looked up in the equipment table. Gear without a row there counts as no
            // shield and gets the weapon mark.
            bool isShield =
                isGear && SystemsManager.GetInstance().EquipmentSystem.tableDatas[propID]?.type == GameConstants.EQUIPMENT_TYPE_SHIELD;
            m_components.goShieldMark.Active = isShield;
            m_components.goWeaponMark.Active = isGear && !isShield;
        }
    }
}
