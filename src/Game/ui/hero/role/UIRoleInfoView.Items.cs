/*
 * Defines the three kinds of repeated widget on the hero's screen: tabs, gear slots and attribute
 * rows. UIRoleInfoView creates them once on loading, and each finds its own parts by name and
 * keeps the index or id it stands for. Tabs and slots turn that index into a system id and show a
 * padlock until that system opens. The view then drives them: RefreshSheet for slots and rows,
 * RefreshTabLocks for tabs, and ShowValue for the rows at every update.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

public sealed partial class UIRoleInfoView
{
    /// <summary>One of the tabs, locked until its system opens.</summary>
    private sealed class ToggleItem
    {
        /// <summary>
        /// The tab's index is added to this, so tab 1 waits for system 10012.
        /// </summary>
        private const int FirstSystemID = 10011;

        /// <summary>
        /// One for each tab, in order; a sixth tab would have no key, and RefreshTexts would throw.
        /// </summary>
        private static readonly IReadOnlyList<string> LabelKeys = ["界面文字key05", "界面文字key06", "界面文字key07", "界面文字key08", "界面文字key09"];

        public readonly Toggle m_toggle;

        private readonly int m_index;
        private readonly string m_systemOpenID;
        private readonly Label m_textDesc_On, m_textDesc_Off;
        private readonly SoundButton m_btnUnlock;

        public ToggleItem(Node go, int index, Action<int, bool> onValueChanged)
        {
            (m_index, m_systemOpenID) = (index, (FirstSystemID + index).ToText());
            (m_textDesc_On, m_textDesc_Off) = (go.Find("text_on")!.Require<Label>(), go.Find("text_off")!.Require<Label>());
            m_btnUnlock = ExplainLock(go.Find("btn_unlockTip")!.Require<Button>(), m_systemOpenID);
            m_toggle = go.Require<Toggle>();
            m_toggle.Changed += on => onValueChanged(index, on);
            // The result is not needed, since the view calls RefreshLock at each opening; the
            // callback covers a system that opens in the meantime.
            SystemLock.IsOpenOrAwait(m_systemOpenID, RefreshLock);
        }

        public void RefreshTexts() => m_textDesc_On.Text = m_textDesc_Off.Text = Localization.GetInstance().Format(LabelKeys[m_index]);

        public void RefreshLock()
        {
            bool m_unlockStatus = IsSystemOpen(m_systemOpenID);
            (m_toggle.Interactable, m_btnUnlock.gameObject.Active) = (m_unlockStatus, !m_unlockStatus);
        }
    }

    /// <summary>The slot of one kind of gear.</summary>
    private sealed class EquipItem
    {
        private const int FirstSystemID = 10016;

        private readonly int m_equipType;
        private readonly string m_systemOpenID;
        private readonly Picture m_imgFrame, m_imgIcon;
        private readonly Node m_goEquipTypeIcon;
        private readonly RedpointNode m_redpointNode;
        private readonly SoundButton m_btnLock, m_btnEquip;

        public EquipItem(Node go, int index)
        {
            (m_equipType, m_systemOpenID) = (EQUIPMENT_TYPE_WEAPON + index, (FirstSystemID + index).ToText());
            (m_imgFrame, m_imgIcon) = (go.Find("img_Bg")!.Require<Picture>(), go.Find("img_Icon")!.Require<Picture>());
            m_goEquipTypeIcon = go.Find("img_EquipTypeBg")!;
            m_redpointNode = go.Find("UIRedpoint")!.Require<RedpointNode>();
            m_btnLock = ExplainLock(go.Find("btn_lock")!.Require<Button>(), m_systemOpenID);
            m_btnEquip = new SoundButton(go.Require<Button>());
            // The ornament slot gets no handler, so pressing it opens nothing.
            if (m_equipType != EQUIPMENT_TYPE_ORNAMENT)
                m_btnEquip.onClick += () => UIManager.GetInstance().Open(UIViewDefine.UIEquipmentView, new UIEquipmentModel(m_equipType));
        }

        private static EquipmentSystem Gear => SystemsManager.GetInstance().EquipmentSystem;

        /// <summary>
        /// True if a piece of this type, worn or not, is held in the number needed: 3 of 3 counts,
        /// 2 of 3 does not.
        /// </summary>
        private bool HasSpareCopies => Gear.tableDatas.EquipmentTableDatas.Values
            .Any(piece => piece.type == m_equipType && PropHolding.Of(piece.id) is { } held && held.Count >= held.Needed);

        public void Refresh()
        {
            if (Gear.GetWearingEquipmentID(m_equipType) is > 0 and var wornID && RewardIcons.FindProp(wornID) is { } worn)
                RewardIcons.ShowProp(m_imgIcon, m_imgFrame, worn);
            bool open = IsSystemOpen(m_systemOpenID);
            m_btnLock.gameObject.Active = !open;
            m_goEquipTypeIcon.Active = m_imgIcon.Node.Active = open;
            // The dot needs an open system and one of two reasons: the best bonus is not worn, or
            // some piece has enough copies. A slot with the best piece on can therefore still show
            // it.
            m_redpointNode.ActiveValue = open && (!Gear.IsWearingMaxBonusEquipment(m_equipType) || HasSpareCopies);
        }
    }

    /// <summary>The row of one attribute, hidden while the attribute does nothing.</summary>
    private sealed class AttributeItem
    {
        private readonly Node go;
        private readonly int attributeType;
        private readonly Label m_textName, m_textValue;
        private OperationData? shown;

        public AttributeItem(Node row, int attributeID)
        {
            (go, attributeType, row.Name) = (row, attributeID, attributeID.ToText());
            (m_textName, m_textValue) = (go.Find("text_Name")!.Require<Label>(), go.Find("text_Value")!.Require<Label>());
            var icon = go.Find("img_Icon")!.Require<Picture>();
            UIHelper.SetImage(icon, AttributeMsgTableData.AtlasName, AttributeMsgTableData.GetIconName(attributeID));
        }

        public void Refresh()
        {
            m_textName.Say(AttributeMsgTableData.GetNameKey(attributeType));
            // Null differs from 0 too, so a fresh row with a zero value gets past the check in
            // ShowValue and is hidden.
            shown = null;
            ShowValue();
        }

        /// <summary>Buffs, research and upgrades move the values while the sheet is open.</summary>
        public void ShowValue()
        {
            var player = Player.GetInstance();
            // The main role's property wins; one found in neither set counts as 0, which hides the
            // row.
            var property = player.MainRoleProperty.FindProperty(attributeType) ?? player.NonRoleProperty.FindProperty(attributeType);
            OperationData value = property?.value ?? 0;
            // This runs at every update, so an unchanged value leaves label and node alone.
            if (value == shown)
                return;
            shown = value;
            // A percentage is stored as a fraction: 0.25 is multiplied to 25 before the percent
            // sign is added.
            m_textValue.Text = AttributeMsgTableData.IsFormatWithPercentage(attributeType) ? (value * 100).ToString(2) + "%" : value.ToString(2);

            // A conditional attribute is a multiplier, which does nothing up to 1.
            go.Active = AttributeMsgTableData.ExsitShowCondition(attributeType) ? value > 1 : value != 0;
        }
    }
}
