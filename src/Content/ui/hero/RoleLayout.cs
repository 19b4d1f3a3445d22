/*
 * Builds the hero's page: a stage with the fighter and three gear slots, two columns for
 * attributes and talents below it, and a row of five tabs at the foot. Build creates the
 * UIRoleInfoComponents first and passes it to the helpers, which fill it as they add nodes.
 * AddTalents instead returns a component of its own, which Build stores in the first. Tabs, gear
 * slots and talents are kept in lists by index, so the order in which they are made is part of
 * what other code sees.
 */
namespace Rubblefoot.Content;

/// <summary>The hero's page: the giant and his gear, his attributes, his talents, and the row of tabs.</summary>
public sealed class RoleLayout : IContentPack
{
    public const float Height = 1400;
    public const float TabRowHeight = 128;
    private const float StageHeight = 500;
    /// <summary>
    /// The columns start 12 below the stage, at 512, and follow when the stage's height changes.
    /// </summary>
    private const float ColumnsTop = StageHeight + 12;
    private const float HeadingHeight = 60;

    private static TextStyle Heading => TextStyle.Caption with { Color = Palette.Gold };

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIRoleInfoView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Page(Height);
        // The sheet leaves 128 + 12 = 140 free at the foot for the tabs, which hang on the panel
        // and not on the sheet. Hiding the sheet therefore leaves the tabs in view.
        var sheet = panel.AddGroup("Sheet", At.Fill(24, 112, 24, TabRowHeight + 12));
        var ui = root.Add(new UIRoleInfoComponents { textTitle = title, _buttonClose = close!, goSubPanel_0 = sheet });
        AddStage(sheet, ui);
        // On a sheet 1032 wide, the width of the stage picture, this column ends at 1032 - 508 =
        // 524 and the talents start at 536, which leaves a gap of 12.
        AddAttributes(sheet.AddWell("Attributes", At.Fill(0, ColumnsTop, 508, 0)), ui);
        ui.roleMsgPanelComponents = AddTalents(sheet.AddWell("Talents", At.Fill(536, ColumnsTop, 0, 0)));
        AddTabs(panel.AddPicture("Tabs", null, At.BottomRow(0, TabRowHeight), Color.Rgb(0x1C1230)).Node, ui);
        return root;
    }

    private static void AddStage(Node sheet, UIRoleInfoComponents ui)
    {
        var stage = sheet.AddPicture("Stage", "hero_lookout", At.Top(0, 1032, StageHeight)).Node;
        stage.AddFighter("Hero", "hero", x: 10, y: -200, zoom: -1.2f);

        ui.imageRole = stage.AddPicture("Badge", "frame_round_5", At.TopLeft(22, 22, 104, 104)).Node.AddIcon("Face", "icon_hero", At.Center(80, 80));
        ui.textRoleLv_Name = stage.AddLabel("Name", TextStyle.Caption, At.TopLeft(136, 22, 260, 104), Alignment.Left);
        (ui._buttonSwitchRole, ui.textSiwtchRoleDesc) = stage.AddTextButton("btn_Switch", Tone.Violet, At.BottomLeft(22, 22, 220, 84));
        // Covers exactly the switch button and is added after it, so while active it receives the
        // presses meant for that button.
        ui.buttonSwitchRoleLock = stage.AddHotspot("btn_SwitchLock", At.BottomLeft(22, 22, 220, 84));
        ui.buttonSwitchRoleLock.Node.AddIcon("Lock", "icon_lock", At.TopRight(-12, -18, 52, 52));

        ui.textEquipTitle = stage.AddLabel("GearTitle", Heading, At.TopRight(16, 10, 156, 48));
        // The index is the slot's row as well as its place in the list: weapon 0, shield 1, charm
        // 2.
        ui.goEquipItems = [AddSlot("slot_Weapon", "icon_sword", 0), AddSlot("slot_Shield", "icon_shield", 1), AddSlot("slot_Charm", "icon_charm", 2)];

        Node AddSlot(string name, string kind, int row)
        {
            const float Size = 132;
            // Rows start at 62, 62 + 142 = 204 and 346. The last ends at 478, still within the
            // stage's height of 500.
            var slot = sheet.AddHotspot(name, At.TopRight(28, 62 + row * (Size + 10), Size, Size)).Node;
            slot.AddFramedIcon(At.Center(Size, Size), "frame_empty");
            // AddFramedIcon returns nothing, so the icon is fetched by the name it was given
            // there. It then gets the plus sign in that sprite's own size, as the mark of an empty
            // slot.
            var icon = slot.Find("img_Icon")!.Require<Picture>();
            icon.Sprite = Assets.Require<Sprite>("icon_plus");
            icon.SetNativeSize();
            slot.AddPicture("img_EquipTypeBg", "frame_round_1", At.Left(-38, 58, 58)).Node.AddIcon("Icon", kind, At.Center(44, 44));
            var padlock = slot.AddHotspot("btn_lock", At.Fill()).Node;
            padlock.AddIcon("Kind", kind, At.Center(92, 92)).Color = Color.White.WithAlpha(0.3f);
            padlock.AddIcon("Lock", "icon_lock", At.Center(60, 60));
            slot.AddRedDot("UIRedpoint");
            // The slot is returned as a bare node with no component for its parts. Code that wants
            // one of them has to go through the tree, so treat the children's names as part of the
            // contract.
            return slot;
        }
    }

    private static void AddAttributes(Node well, UIRoleInfoComponents ui)
    {
        well.AddLabel("Title", Heading, At.TopRow(6, HeadingHeight - 6, 16)).Saying("hero_attributes").KeptClear();
        ui.scrollRectAttributeValue = well.AddList("List", At.Fill(0, HeadingHeight, 0, 8), spacing: 6, padding: 10);
        // The hidden row is a template without a component, so its icon and its two texts are
        // reached through their node names.
        var row = ui.goAttributeValueItem = ui.scrollRectAttributeValue.Content.AddCard("Row", At.TopRow(0, 80)).Hidden();
        row.AddIcon("img_Icon", "icon_attribute_101", At.Left(16, 50, 50, 2));
        row.AddLabel("text_Name", TextStyle.CardName with { Size = 28 }, At.Left(74, 268, 70, 2), Alignment.Left);
        row.AddLabel("text_Value", TextStyle.CardValue with { Size = 32 }, At.Right(20, 142, 60, 2), Alignment.Right);
    }

    private static UIRoleMsgPanlComponents AddTalents(Node well)
    {
        var ui = well.Add(new UIRoleMsgPanlComponents
        {
            textTitle_0 = well.AddLabel("Title", Heading, At.TopRow(6, HeadingHeight - 6, 16)).KeptClear(),
            roleEffectCellViews = [.. Enumerable.Range(0, 5).Select(index => AddTalent(well, index))],
            textTitle_1 = well.AddLabel("PassiveTitle", Heading, At.TopRow(212, 54, 16)).KeptClear(),
        });

        // The card starts 8 below its heading (212 + 54 = 266). Inside it the description stops 92
        // above the foot, where the lock strip reaches up to 26 + 58 = 84.
        var card = well.AddCard("Passive", At.Fill(10, 274, 10, 12));
        var frame = card.AddPicture("Frame", "frame_round_4", At.TopLeft(22, 20, 104, 104)).Node;
        ui.imgPassiveIcon = frame.AddIcon("Icon", "icon_fist", At.Center(72, 72));
        ui.textPassiveSkillTitle = card.AddLabel("Name", TextStyle.CardName, At.TopLeft(142, 20, 310, 104), Alignment.Left);
        ui.textPassiveSkillDesc = card.AddLabel("Text", TextStyle.CardBody with { Size = 28 }, At.Fill(26, 128, 26, 92), Alignment.Left);
        var locked = ui.goPassiveLock = card.AddPicture("Lock", "ui_bar_track", At.BottomRow(26, 58, 20)).Node;
        locked.AddIcon("Icon", "icon_lock", At.Left(14, 42, 42));
        ui.textPassiveUnlockDesc = locked.AddLabel("Text", TextStyle.Small, At.Left(64, 170, 50), Alignment.Left);
        ui.textPassiveUnlockLv = locked.AddLabel("Level", TextStyle.Small with { Color = Palette.Gold }, At.Right(18, 186, 50), Alignment.Right);

        // Added last, so it lies over the passive skill's heading and card when shown. Its top at
        // 200 is where the talents end (60 + 10 + 130), and the arrow, 32 high from -25, dips 7
        // into the bubble so that no gap shows.
        var tip = ui.goRoleEffectTips = well.AddPicture("Tip", "ui_bubble", At.TopRow(200, 196)).Node.Hidden();
        ui.goArrow = tip.AddPicture("Arrow", "ui_bubble_tail", At.Top(-25, 56, 32)).Node;
        ui.textTipsTitle = tip.AddLabel("Title", TextStyle.CardName, At.TopRow(18, 56, 24));
        ui.textTipsDesc = tip.AddLabel("Text", TextStyle.CardBody with { Size = 28 }, At.TopRow(76, 46, 24));
        ui.textTipsUnlockDesc = tip.AddLabel("Unlock", TextStyle.CardNote, At.BottomLeft(32, 20, 200, 48), Alignment.Left);
        ui.textTipsUnlockLv = tip.AddLabel("Level", TextStyle.CardNote, At.BottomRight(32, 20, 220, 48), Alignment.Right);
        return ui;
    }

    private static UIRoleMsgPanelEffectCellView AddTalent(Node well, int index)
    {
        // Five talents stand around index 2, at -190, -95, 0, 95 and 190. With a width of 90 they
        // are 5 apart. Another count in AddTalents would need another middle index here.
        var button = well.AddHotspot($"Talent_{index}", At.Top(HeadingHeight + 10, 90, 130, (index - 2) * 95));
        var frame = button.Node.AddPicture("Frame", UIRoleMsgPanelEffectCellView.FrameName_Grey, At.Top(0, 88, 88));
        var cell = button.Node.Add(new UIRoleMsgPanelEffectCellView
        {
            _button = button,
            imgFrame = frame,
            imgIcon = frame.Node.AddIcon("Icon", "icon_star", At.Center(62, 62)),
            imgIconGrey = frame.Node.AddIcon("Grey", "icon_star", At.Center(62, 62)),
            goHideEffectMsgContent = frame.Node.AddIcon("Secret", "icon_star", At.TopRight(-8, -8, 32, 32)).Node,
            textUnlockLevel = button.Node.AddLabel("Level", TextStyle.Small, At.BottomRight(6, 0, 46, 40)),
        });
        // The two icons are equal in sprite, size and place, and just this one gets the GreyOut.
        // Whoever changes the sprite must set it on both and show the one that fits.
        cell.imgIconGrey.Node.Add<GreyOut>();
        // The padlock is a child of the level text, set directly to its left, so the two appear
        // and vanish together.
        cell.textUnlockLevel.Node.AddIcon("Lock", "icon_lock", At.Left(-30, 30, 30));
        return cell;
    }

    private static void AddTabs(Node row, UIRoleInfoComponents ui)
    {
        // The order here fixes each tab's index, and with it the position, the entry in
        // goToggleItems and redpoints, and the comparison with SheetTab. Moving a name moves all
        // of these.
        string[] names = ["tab_Hero", "tab_Skills", "tab_Runes", "tab_Relics", "tab_Looks"];
        row.AddPicture("Track", "ui_well", At.Fill(12, 12, 12, 12));
        // The marker is added before the tabs, so it lies behind their captions. It starts under
        // tab 0, whichever tab is switched on below.
        var marker = row.AddPicture("Marker", Buttons.Face(Tone.Violet), Place(0)).RectNode.Playing(UIPurpleSlider.nameOfAni_1);
        ui.uiPurpleSlider = marker.Add(new UIPurpleSlider
        {
            ani = marker.AddClips(UIPurpleSlider.nameOfAni_0),
            aniEventListener = marker.Add<AnimationEventListener>(),
        });
        // Must be set before the tabs are made, because AddTab reads it for every Toggle and the
        // list on the next line is built at once.
        ui.toggleGroup = row.Add<ToggleGroup>();
        ui.goToggleItems = [.. names.Select(AddTab)];
        // The dots are added after the tabs are complete, so a dot lies over its tab's padlock.
        // They keep the order of the tabs.
        ui.redpoints = [.. ui.goToggleItems.Select(tab => tab.AddRedDot())];

        // Centres run from -418 to 418 in steps of 209, so tabs 204 wide are 5 apart. The 2 is the
        // middle of five names.
        static At Place(int index) => At.Center(204, 96, (index - 2) * 209);

        Node AddTab(string name, int index)
        {
            // The picture is fully clear and is there to give the tab an area that takes the
            // pointer, while the marker behind stays visible through it.
            var tab = row.AddPicture(name, null, Place(index), Color.Clear).Blocking().Node;
            tab.Add(new Toggle
            {
                Group = ui.toggleGroup,
                IsOn = index == UIRoleInfoView.SheetTab,
                OnLook = tab.AddLabel("text_on", TextStyle.Caption, At.Fill(10, 4, 10, Buttons.Lip)).Node,
                OffLook = tab.AddLabel("text_off", TextStyle.Caption with { Color = Palette.Lilac }, At.Fill(10, 4, 10, 4)).Node,
            });
            // The padlock covers the tab, is added after the captions and blocks, so a press on a
            // locked tab meets this button and not the Toggle. It is active from the start and has
            // to be hidden before the tab can be chosen.
            var padlock = tab.AddPicture("btn_unlockTip", "ui_round", At.Fill(2), Palette.Veil.WithAlpha(0.5f)).Blocking().Node;
            padlock.Add<Button>();
            padlock.AddIcon("Lock", "icon_lock", At.TopRight(2, 2, 38, 38));
            return tab;
        }
    }
}
