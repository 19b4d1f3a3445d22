/*
 * Builds the templates of the partner page and of the popup for one partner. Both rest on
 * UIListItemComponent, a bag of references that serves as camp slot, roster cell, enlarged
 * portrait and line of figures, with different members filled in each case. AddCell makes the part
 * that the roster cell and the two portraits have in common, and its callers then add what is
 * special to them. Page and Detail end by putting a component on the root that points to
 * everything built before.
 */
namespace Rubblefoot.Content;

/// <summary>The partner page and its detail popup.</summary>
public sealed class PartnerLayouts : IContentPack
{
    /// <summary>
    /// AddSlot centres the row on the middle index, SlotCount / 2, which is exact for an odd count.
    /// An even count would leave the row half a step off centre.
    /// </summary>
    private const int SlotCount = 5;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIPartnerView, Page);
        assets.AddTemplate(UIViewDefine.UIPartnerDetailView, Detail);
    }

    private static Node Page()
    {
        var (root, panel, title, close) = Frames.Page(1400);
        title.Saying("partner_page_title");
        var camp = panel.AddPicture("Slots", "partner_camp", At.Top(112, 1032, 300)).Node;
        var bonus = panel.AddWell("Bonus", At.TopRow(424, 68, 24));
        bonus.AddIcon("Icon", "icon_attribute_101", At.Left(18, 54, 54));
        bonus.AddLabel("Name", TextStyle.Body, At.Left(86, 420, 60), Alignment.Left).Saying("partner_owning_bonus").KeptClear();

        // The well starts 12 below the bonus strip (424 + 68 = 492) and stops 16 above the
        // buttons, whose tops are 20 + 116 = 136 from the bottom.
        var well = panel.AddWell("Well", At.Fill(24, 504, 24, 152));
        var roster = well.AddGrid("Roster", At.Fill(), new Vector2(PropCells.Width, PropCells.Height), spacing: 22, padding: 17);
        var summon = panel.AddTextButton("btn_Summon", Tone.Violet, At.Bottom(20, 400, 116, -220), "icon_shop");
        var intensify = panel.AddTextButton("btn_Intensify", Tone.Green, At.Bottom(20, 400, 116, 220), "icon_up_gold");
        summon.Label.Saying("partner_summon");
        intensify.Label.Saying("partner_upgrade_all");
        // The initializer also builds nodes, and C# runs its entries in the order written. The
        // roster grid already stands in the well when AddWaiting adds its spotlight there, so the
        // spotlight lies over the roster. Keep that order when moving entries.
        root.Add(new UIPartnerComponent
        {
            onlines = camp.Add(new UIListComponent { items = [.. Enumerable.Range(0, SlotCount).Select(index => AddSlot(camp, index))] }),
            allPartners = roster.Node.Add(new UIListComponent { template = AddRosterCell(roster.Content) }),
            selectedPartner = AddWaiting(well),
            bonus = bonus.AddLabel("Value", TextStyle.Caption with { Color = Palette.Gain }, At.Right(24, 480, 60), Alignment.Right),
            summon = summon.Button,
            intensify = intensify.Button,
            intensifyReddot = intensify.Button.Node.AddRedDot(),
            close = close!,
        });
        return root;
    }

    private static UIListItemComponent AddSlot(Node camp, int index)
    {
        // With five slots the offsets run (0 - 2) * 198 = -396, -198, 0, 198, 396. At a width of
        // 164 this leaves 34 between neighbours.
        var slot = camp.AddHotspot($"Slot_{index}", At.Bottom(36, 164, 164, (index - SlotCount / 2) * 198));
        var node = slot.Node;
        var item = node.Add(new UIListItemComponent
        {
            root = slot,
            frameOnline = node.AddPicture("Frame", "jn_di_ch_zb_07", At.Fill()),
            icon = node.AddIcon("Icon", "icon_partner_pip", At.Center(132, 132)),
            addHint = node.AddIcon("Free", "icon_plus", At.Center(64, 64)).Node,
        });
        // The level is a child of this group, so switching the group off takes the level with it
        // and a free slot shows no number.
        item.wearing = node.AddGroup("Deployed", At.Fill());
        item.level = item.wearing.AddLabel("Level", TextStyle.Small, At.BottomRow(-16, 40));
        var padlock = node.AddGroup("Lock", At.Fill());
        padlock.Add<WidgetGroup>();
        padlock.AddIcon("Icon", "icon_lock", At.Center(76, 76));
        // The clips sit on the padlock group rather than on its icon, so they are bound to the
        // whole padlock.
        item.unlockAnim = padlock.AddClips("ui_padlock_off");
        item.hand = node.AddPointingHand("Hand", At.Center(0, 0, 44, 0));
        return item;
    }

    /// <summary>
    /// Makes the hidden cell that the roster's list component holds as its template. It is a child
    /// of the grid's content, and its item component sits on the returned node itself, next to the
    /// hotspot stored as root.
    /// </summary>
    private static Node AddRosterCell(Node content)
    {
        var cell = content.AddHotspot("Partner", At.Center(PropCells.Width, PropCells.Height)).Hidden();
        var item = AddCell(cell.Node);
        // The marks below hang on the frame, not on the cell, so they are placed against the
        // frame's rectangle and follow it.
        var face = item.frame!.Node;
        item.root = cell;
        item.wearing = face.AddInUseMark("Deployed");
        (item.add, item.toAdd, item.toRemove) = face.AddSlotButton("btn_Add");
        item.lack = face.AddUnownedCover("Lack");
        return cell.Node;
    }

    /// <param name="owner">Gets the item's component; by default the cell's own node.</param>
    private static UIListItemComponent AddCell(Node node, Node? owner = null)
    {
        // The visuals go under node, while the component goes on owner if one is given. That lets
        // a portrait be scaled in a group of its own while its component stays on a parent that is
        // not scaled.
        var cell = node.AddPropCell();
        return (owner ?? node).Add(new UIListItemComponent
        {
            frame = cell.Frame,
            icon = cell.Icon,
            level = cell.Level,
            progress = cell.Copies.Slider,
            progressText = cell.Copies.Text,
            uplevel = cell.Ready,
        });
    }

    /// <summary>
    /// Builds the hidden panel that shows one enlarged partner over the whole roster, with the
    /// request to pick a slot. The item component is put on the returned node, so holding that node
    /// is enough to reach it.
    /// </summary>
    private static Node AddWaiting(Node well)
    {
        var waiting = well.AddSpotlight("Waiting", At.Fill(), Palette.Accent).Hidden();
        var portrait = waiting.AddGroup("Portrait", At.Center(PropCells.Width, PropCells.Height, y: 70));
        // Scaling the group enlarges the cell with all its marks and texts, while the cell keeps
        // the standard size that its layout was made for. The name and the hint are added outside
        // the group and keep their own size.
        portrait.LocalScale = new Vector3(1.5f);
        AddCell(portrait, waiting).name = waiting.AddLabel("Name", TextStyle.Title, At.Center(800, 76, y: -160));
        waiting.AddLabel("Hint", TextStyle.Caption with { Color = Palette.Gold }, At.Center(940, 100, y: -260)).Saying("partner_pick_slot");
        return waiting;
    }

    private static Node Detail()
    {
        var (root, panel, title, close) = Frames.Popup(900, 1040);
        var stage = panel.AddSpotlight("Stage", At.TopRow(Frames.TitleHeight, 420, Frames.Margin), Palette.Accent);
        var portrait = stage.AddGroup("Portrait", At.Center(PropCells.Width, PropCells.Height, y: -28));
        portrait.LocalScale = new Vector3(1.4f);
        // The component goes on the panel, because its members come from all over the popup: the
        // cell on the stage, the popup's title as the name, and the figures and bonus below.
        var item = AddCell(portrait, panel);
        item.name = title;
        item.quality = stage.AddLabel("Quality", TextStyle.Heading, At.TopRow(14, 56));

        // The height of 208 holds exactly two lines: 98 + 12 + 98. A third line would run over the
        // bonus well, which starts at 760, just 16 below the end of this group (536 + 208 = 744).
        var figures = panel.AddGroup("Figures", At.TopRow(536, 208, Frames.Margin));
        figures.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 12, StretchAcross = true });
        // This hidden line is the list's template. It gets an item component of its own, with
        // icon, name and value filled, separate from the one on the panel.
        var line = figures.AddCard("Figure", At.TopRow(0, 98)).Hidden();
        line.Add(new UIListItemComponent
        {
            icon = line.AddIcon("Icon", "icon_attribute_101", At.Left(24, 64, 64, 3)),
            name = line.AddLabel("Name", TextStyle.CardName, At.Left(108, 380, 60, 3), Alignment.Left),
            value = line.AddLabel("Value", TextStyle.CardValue with { Size = 42 }, At.Right(32, 280, 60, 3), Alignment.Right),
        });
        item.properties = figures.Add(new UIListComponent { template = line });

        var bonus = panel.AddWell("Bonus", At.TopRow(760, 88, Frames.Margin));
        bonus.AddLabel("Name", TextStyle.Body, At.Left(28, 340, 60), Alignment.Left).Saying("partner_owning_bonus").KeptClear();
        item.value = bonus.AddLabel("Value", TextStyle.Caption with { Color = Palette.Gain }, At.Right(28, 420, 60), Alignment.Right);

        // This button gets no text here, unlike its neighbour, so its label is handed on as
        // presentText for other code to fill.
        var present = panel.AddTextButton("btn_Present", Tone.Gold, At.Bottom(48, 380, 116, -210));
        var intensify = panel.AddTextButton("btn_Intensify", Tone.Green, At.Bottom(48, 380, 116, 210));
        intensify.Label.Saying("partner_upgrade");
        root.Add(new UIPartnerDetailComponent
        {
            close = close!,
            item = item,
            present = present.Button,
            presentText = present.Label,
            intensify = intensify.Button,
            intensifyReddot = intensify.Button.Node.AddPlainDot().Node,
        });
        return root;
    }
}
