/*
 * Builds the skill page: a row of slots at the top, a grid of skills below, and two layers that
 * start hidden, one for choosing a slot and one with the details of a skill. Build creates the
 * shared components object, and AddWaiting, AddSlots and AddDetails fill in their own fields of
 * it. The order of the calls sets what lies on top: the waiting layer joins the page after the
 * grid and its buttons, and the details join the panel after the page.
 */
namespace Rubblefoot.Content;

/// <summary>The skill page, which lies over the hero's sheet and leaves both rows of tabs in reach.</summary>
public sealed class SkillLayout : IContentPack
{
    private const float SlotSize = 150;

    /// <summary>From the page's top to the list.</summary>
    private const float ListTop = 326;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UISkillmentView, Build);

    private static Node Build()
    {
        const float Foot = Frames.TabBarHeight + RoleLayout.TabRowHeight;
        var (root, panel) = Frames.Overlay();
        root.AddClips("ui_fade_open", "ui_fade_close", UISkillmentView.SelectOpenClip, UISkillmentView.SelectCloseClip);
        var backdrop = root.AddHotspot("BG", At.Fill(0, 0, 0, Foot));
        backdrop.TakesHeldPress = false;
        // Added after the panel, the hotspot would lie over the page and take its taps, so it is
        // moved behind everything else in the root.
        backdrop.Node.MakeFirstSibling();

        // The page stands on the free strip at the bottom and is shorter than the hero's sheet by
        // TabRowHeight, so its top edge comes to TabBarHeight + RoleLayout.Height.
        var page = panel.AddPicture("Page", "ui_page", At.BottomRow(Foot, RoleLayout.Height - RoleLayout.TabRowHeight)).Blocking().Node;
        var ui = root.Add(new UISkillmentComponents
        {
            animationEventListener = root.Add<AnimationEventListener>(),
            textTitle = page.AddLabel("Title", TextStyle.Title, At.TopRow(20, 76, 140)).KeptClear(),
            _buttonClose = page.AddCloseButton(At.TopRight(20, 22, 84, 80)),
        });

        var shelf = At.Fill(24, ListTop, 24, 144);
        page.AddWell("Well", shelf);
        (ui.scorllRect, ui.propPrefab) = page.AddPropGrid(shelf);
        ((ui._buttonSummon, ui.textSummonButtonDesc), (ui._buttonBatchIntensify, ui.textBatchIntensifyButtonDesc)) = page.AddListButtons(12);
        ui.RedPointNode = ui._buttonBatchIntensify.Node.AddRedDot();
        AddWaiting(page, ui);
        AddSlots(page.AddPicture("Slots", "skill_altar", At.Top(112, 1032, 202)).Node, ui);
        AddDetails(root, panel, ui);
        return root;
    }

    private static void AddSlots(Node row, UISkillmentComponents ui)
    {
        // The positions are centred on the row: four slots would stand at -249, -83, 83 and 249,
        // with gaps of 166 - 150 = 16. Dividing by 2f keeps the half step of an even count. The
        // array matters too, since a bare query would add new groups each time it is read below.
        RectNode[] slots =
        [
            .. Enumerable.Range(0, SkillmentProxy.SlotCount)
                .Select(i => row.AddGroup($"Slot_{i}", At.Center(SlotSize, SlotSize, (i - (SkillmentProxy.SlotCount - 1) / 2f) * 166))),
        ];
        // Each pass adds one layer to every slot, so the order of these lines is the stacking
        // order within a slot, and an index means the same slot in all five lists.
        ui.emptySlots = [.. slots.Select(slot => slot.AddPicture("Empty", "frame_empty", At.Fill()))];
        ui.lockBtns = [.. slots.Select(AddLock)];
        ui.propSlots = [.. slots.Select(AddCard)];
        ui.lockAni = [.. slots.Select(AddFallingPadlock)];
        ui.handSlots = [.. slots.Select(slot => slot.AddPointingHand("Hand", At.Center(0, 0, y: -30)))];

        static Button AddLock(Node slot)
        {
            var button = slot.AddPicture("btn_Lock", "frame_empty", At.Fill()).Blocking().Node.Add<Button>();
            button.Node.AddIcon("Icon", "icon_lock", At.Center(72, 72));
            return button;
        }

        static Node AddCard(Node slot)
        {
            var card = slot.AddPropItem("Card", At.Center(PropCells.Width, PropCells.Width), showsCopies: false);
            // Cards are built at PropCells.Width and scaled to SlotSize, which scales the text
            // too: a font size of 32 shows as 32 * 150 / PropCells.Width.
            card.Node.LocalScale = new Vector3(SlotSize / PropCells.Width);
            card.textLv.FontSize = 32;
            return card.Node;
        }

        static Node AddFallingPadlock(Node slot)
        {
            var padlock = slot.AddGroup("Unlock", At.Fill()).Hidden();
            padlock.Add<WidgetGroup>();
            padlock.AddIcon("Icon", "icon_lock", At.Center(72, 72));
            return padlock.AddClips("ui_padlock_off").Node;
        }
    }

    private static void AddWaiting(Node page, UISkillmentComponents ui)
    {
        // Covers the page from the list down, the list buttons included. The slots end at 112 +
        // 202 = 314, above ListTop, so they can still be tapped while this is shown.
        var cancel = ui._buttonReplaceBgClose = page.AddHotspot("btn_Cancel", At.Fill(0, ListTop, 0, 0)).Hidden();
        cancel.PressScale = 1;
        var stage = cancel.Node.AddSpotlight("Stage", At.Fill(24, 0, 24, 144), Palette.Accent);
        stage.AddLabel("Hint", TextStyle.Caption with { Color = Palette.Gold }, At.Center(940, 100, y: -190)).Saying("skill_pick_slot");
        stage.AddLabel("Cancel", TextStyle.Hint, At.Center(940, 50, y: -280)).Saying("skill_keep_slots");

        var card = stage.AddPropItem("Waiting", At.Center(PropCells.Width, PropCells.Width, y: 60), showsCopies: false);
        card.Node.LocalScale = new Vector3(1.5f);
        card.Node.Require<Picture>().TakesPointer = false;
        ui.replaceProp = card.Node.Hidden();
    }

    private static void AddDetails(RectNode root, Node panel, UISkillmentComponents ui)
    {
        // The veil and the popup are siblings with a hidden state each, so showing or hiding one
        // leaves the other as it was.
        var backdrop = panel.AddGroup("SelectBG", At.Fill()).Hidden();
        backdrop.Add<WidgetGroup>();
        backdrop.Add(new Picture { Color = Palette.Veil });
        ui._buttonSelectBgClose = backdrop.Add(new Button { PressScale = 1 });

        var popup = panel.AddGroup("Select", At.Center(920, 1000, y: -60)).Hidden();
        popup.Add<WidgetGroup>();
        var frame = Frames.Decorate(root, popup);
        (ui.selectPanel, ui.textSkillName, ui._buttonSelectClose) = (popup, frame.Title, frame.Close!);

        var stage = popup.AddSpotlight("Stage", At.TopRow(Frames.TitleHeight, 400, Frames.Margin), Palette.Accent);
        ui.textSkillQuality = stage.AddLabel("Quality", TextStyle.Heading, At.TopRow(10, 56));
        var card = stage.AddPropItem("Card", At.Center(PropCells.Width, PropCells.Height, y: -26));
        card.Node.LocalScale = new Vector3(1.35f);
        card.Node.Require<Picture>().TakesPointer = false;
        ui.selectProp = card.Node;

        var text = popup.AddCard("Description", At.TopRow(514, 204, Frames.Margin));
        ui.textSkillDesc = text.AddLabel("Text", TextStyle.CardBody, At.Fill(32, 16, 32, 76), Alignment.Left);
        text.AddIcon("Clock", "icon_clock", At.BottomLeft(28, 26, 46, 46));
        ui.textSkillTime = text.AddLabel("Cooldown", TextStyle.CardNote, At.BottomLeft(86, 24, 500, 50), Alignment.Left);

        var bonus = popup.AddWell("Bonus", At.TopRow(730, 84, Frames.Margin));
        ui.textSkillTitle = bonus.AddLabel("Title", TextStyle.Body, At.Left(28, 340, 60), Alignment.Left).KeptClear();
        ui.textSkillInfo0 = bonus.AddLabel("Attribute", TextStyle.Caption, At.Right(220, 240, 60), Alignment.Right);
        ui.textSkillInfo1 = bonus.AddLabel("Value", TextStyle.Caption, At.Right(28, 184, 60), Alignment.Right);

        // Here the card's add and remove buttons are the popup's large ones.
        card._buttonAdd.Node.DestroyNow();
        // The card's own buttons have to go before the fields are overwritten, because afterwards
        // the fields lead to the new ones.
        card._buttonRemove.Node.DestroyNow();
        // Add and remove share one place, so they are meant to be shown one at a time. Intensify
        // mirrors it: centres 420 apart and widths of 380 leave 40 between them.
        var left = At.Bottom(48, 380, 116, -210);
        (card._buttonAdd, ui.textEquipButtonDesc) = popup.AddTextButton("btn_Add", Tone.Gold, left);
        (card._buttonRemove, ui.textUnequipButtonDesc) = popup.AddTextButton("btn_Remove", Tone.Red, left);
        (ui._buttonIntensify, ui.textIntensifyButtonDesc) = popup.AddTextButton("btn_Intensify", Tone.Green, At.Bottom(48, 380, 116, 210));
    }
}
