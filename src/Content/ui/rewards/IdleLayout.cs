/*
 * Builds the idle-reward popup as one node tree with two hidden bonus panels over it, and
 * registers the builder under the view's template key. Build makes the popup, then Offer and
 * Bonus, which both take their frame from BonusPanel; the popup and both panels get their gold
 * card and item grid from AddPot. References to the nodes are gathered in component objects that
 * are attached to the tree. The click handlers set here switch whole panels through the node their
 * components sit on.
 */
namespace Rubblefoot.Content;

/// <summary>The idle rewards, and over them the two panels of the extra bonus, which this layout alone opens and puts away.</summary>
public sealed class IdleLayout : IContentPack
{
    /// <summary>
    /// What stands above the pot ends at 536 in both kinds of frame (452 + 84 for the time card,
    /// 104 + 432 for the bonus stage), so PotTop leaves a gap of 16 in either. Move one and the
    /// others must follow.
    /// </summary>
    private const float Width = 920, Height = 1236, PotTop = 552, CellSize = 140;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIOnHookAwardView, Build);

    private static Node Build()
    {
        var (root, panel, title, _) = Frames.Popup(Width, Height, hasCloseButton: false);
        var parts = new UIOnHookAwardComponents { textTitle = title.Saying("idle_title") };
        var camp = panel.AddPicture("Camp", "idle_camp", At.Top(100, 840, 380)).RectNode;
        camp.AddFighter("Hero", "hero", -210, -150, 0.86f);
        camp.AddFighter("Pip", "partner_pip", -20, -156, 1);
        parts.textDesc = panel.AddCard("Time", At.Top(452, 560, 84)).AddLabel("Desc", TextStyle.CardBody, At.Fill(16, 4, 16, 10));
        var gold = AddPot(panel, parts);
        parts.textGetGoldSpeed = gold.AddLabel("Speed", TextStyle.CardNote, At.Right(30, 240, 60, 3), Alignment.Right);

        (parts._buttonCollect, parts.textButtonDesc) = panel.AddTextButton("btn_Collect", Tone.Gold, At.BottomRight(50, 48, 390, 128));
        (parts._buttonExtendBonus, parts.textButtonExtendBonus) =
            panel.AddTextButton("btn_Bonus", Tone.Blue, At.BottomLeft(50, 48, 390, 128), "icon_gift");
        parts.textTimerDesc = parts._buttonExtendBonus.Node.AddLabel("TimerDesc", TextStyle.Small, At.Fill(84, 14, 16, 70));
        parts.textTimer = parts._buttonExtendBonus.Node.AddLabel("Timer", TextStyle.Caption, At.Fill(84, 56, 16, 22));
        // The negative offset hangs the band below the panel: its lower edge is 84 under the
        // panel's and it is 64 high, which leaves a gap of 20.
        panel.AddPicture("Dismiss", "ui_band", At.BottomRow(-84, 64), Palette.Ink).Node.AddLabel("Text", TextStyle.Body, At.Fill()).Saying("idle_dismiss");

        // Offer runs before Bonus, so the Bonus veil is the later child of root and lies over the
        // offer. The chained assignment fills both parts and the two locals.
        var (offer, bonus) = (parts.content1Components, parts.content2Components) = (Offer(root), Bonus(root));
        parts._buttonExtendBonus.LayoutAction = () => offer.Node.Active = true;
        // OK hides the offer as well, so the player lands on the idle rewards and not on the offer
        // beneath.
        bonus._buttonOk.LayoutAction = () => offer.Node.Active = bonus.Node.Active = false;
        root.Add(parts);
        return root;
    }

    private static UIOnHookAward_Content1Components Offer(RectNode root)
    {
        var parts = new UIOnHookAward_Content1Components();
        var frame = BonusPanel(root, "Offer", parts, Color.Rgb(0x7CD0FF), hasCloseButton: true);
        (parts._buttonVideo, parts.textVideoDesc) = frame.Panel.AddTextButton("btn_Video", Tone.Blue, At.Bottom(48, 400, 124), "icon_ad");
        var veil = frame.Root;
        // The close button and the veil share one action. A press scale of 1 keeps the full-screen
        // veil at its size while it is pressed.
        foreach (var button in (Button[])[frame.Close!, veil.Add(new Button { PressScale = 1 })])
            button.LayoutAction = () => veil.Active = false;
        return parts;
    }

    private static UIOnHookAward_Content2Components Bonus(RectNode root)
    {
        var parts = new UIOnHookAward_Content2Components();
        var frame = BonusPanel(root, "Bonus", parts, Palette.Gold, hasCloseButton: false);
        (parts._buttonOk, parts.textButtonOk) = frame.Panel.AddTextButton("btn_OK", Tone.Gold, At.Bottom(48, 400, 124));
        frame.Panel.AddConfetti(y: 300);
        return parts;
    }

    private static TitledFrame BonusPanel(RectNode root, string name, IdlePotComponents parts, Color light, bool hasCloseButton)
    {
        var veil = root.AddPicture(name, null, At.Fill(), Palette.Veil).Blocking().RectNode.Hidden();
        var box = veil.AddGroup("Box", At.Center(Width, Height, y: -Frames.TopBarHeight / 4)).Playing("ui_pop");
        var frame = Frames.Decorate(veil, box, hasCloseButton);
        parts.textTitle = frame.Title;
        var stage = frame.Panel.AddSpotlight("Stage", At.TopRow(104, 432, Frames.Margin), light);
        stage.AddPicture("Hoard", "idle_hoard", At.Center(588, 364)).RectNode.Playing("ui_sway");
        AddPot(frame.Panel, parts);
        // The components sit on the veil, so their Node is the whole panel, dimming included.
        // Build relies on this when it sets Active.
        veil.Add(parts);
        return frame;
    }

    /// <returns>The card that holds the gold.</returns>
    private static RectNode AddPot(RectNode panel, IdlePotComponents parts)
    {
        var gold = panel.AddCard("Gold", At.TopRow(PotTop, 120, Frames.Margin));
        parts.goGoldIcon = gold.AddIcon("Icon", "icon_gold", At.Left(24, 84, 84, 3)).Node;
        parts.textGoldCount = gold.AddLabel("Count", TextStyle.CardValue, At.Left(126, 400, 70, 3), Alignment.Left);
        var well = panel.AddWell("Well", At.Fill(Frames.Margin, PotTop + 136, Frames.Margin, 196));
        parts.scrollRect = well.AddGrid("Items", At.Fill(0, 6, 0, 6), new Vector2(CellSize), spacing: 20);

        var (cell, frame, icon, count) = parts.scrollRect.Content.AddItemCell("Item", At.Center(CellSize, CellSize));
        // Both marks take the same corner, so they overlap unless one is hidden.
        var mark = At.TopLeft(-6, -6, 46, 46);
        cell.Add(new UIHookAwardItemComponents
        {
            imgFrame = frame,
            imgIcon = icon,
            textCount = count,
            goWeaponMark = cell.AddIcon("Weapon", "icon_attribute_101", mark).Node,
            goShieldMark = cell.AddIcon("Shield", "icon_shield", mark).Node,
        });
        parts.goItem = cell.Hidden();
        return gold;
    }
}
