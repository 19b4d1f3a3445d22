/*
 * Builds the template of the mine's screen: one overlay with two bars, whose changing nodes reach
 * the view through components objects. Build makes the overlay, AddTop lays out the countdown and
 * the refresh button, and AddBottom the shelf with three tool slots, a close button and a flyer.
 * AddSlot piles all the looks of a slot on one place and hides those not wanted at first. Counts,
 * times and the switching of looks are not handled here but left to the holder of the components.
 */
namespace Rubblefoot.Content;

/// <summary>The bars over the mine. Each must stay within a sixth of the screen, which is as far as the map's border scrolls in.</summary>
public sealed class MiningLayout : IContentPack
{
    private const float SlotSize = 208;
    /// <summary>
    /// From one slot's centre to the next: 232 less the slot's 208 leaves a gap of 24. The selected
    /// face reaches 6 beyond its slot, so 18 remain beside it.
    /// </summary>
    private const float SlotPitch = 232;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIMiningView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        root.Add(new UIMiningComponents { GoTop = AddTop(panel), GoBottom = AddBottom(panel) });
        return root;
    }

    private static RectNode AddTop(Node panel)
    {
        var bar = panel.AddGroup("Top", At.TopRow(Frames.TopBarHeight + 12, 128, 20));
        var clock = bar.AddPicture("Countdown", "ui_card_violet", At.Left(0, 344, 128)).Blocking().Node;
        var refresh = bar.AddPriceButton("btn_Refresh", Tone.Green, "icon_diamond", At.Right(0, 300, 128));
        bar.Add(new UIMiningTopComponents
        {
            TextTimeTitle = clock.AddLabel("Title", TextStyle.Small with { Color = Palette.Lilac }, At.TopRow(12, 44, 16)),
            TextTime = clock.AddLabel("Time", TextStyle.Highlight, At.BottomRow(18, 56, 16)),
            TextBtnTitle = refresh.Label,
            TextBtnCount = refresh.Price.Amount,
            _button = refresh.Button,
        });
        return bar;
    }

    private static RectNode AddBottom(Node panel)
    {
        var bar = panel.AddGroup("Bottom", At.BottomRow(0, 280));
        // The slots rise above this shelf: 26 from the bottom plus a height of 236 makes 262,
        // against the shelf's 190 and the bar's 280. The shelf goes in first so that they draw
        // over it.
        bar.AddPicture("Shelf", "ui_page", At.BottomRow(0, 190)).Blocking();
        var pack = bar.AddIcon("Finds", "icon_chest", At.BottomLeft(34, 34, 116, 116));
        bar.Add(new UIMiningBottomComponents
        {
            RtList =
            [
                AddSlot(bar, "btn_SmallBomb", "icon_bomb_small", -SlotPitch),
                AddSlot(bar, "btn_Pickaxe", "icon_pickaxe", 0),
                AddSlot(bar, "btn_BigBomb", "icon_bomb_big", SlotPitch),
            ],
            _buttonClose = bar.AddCloseButton(At.BottomRight(32, 30, 120, 120)),
            iconFlying = bar.AddFlyer<IconFlying>("ItemFlyer", "icon_weapon_01", 130, pack.Node),
        });
        return bar;
    }

    private static RectNode AddSlot(Node bar, string name, string icon, float x)
    {
        var button = bar.AddHotspot(name, At.Bottom(26, SlotSize, 236, x));
        var slot = button.RectNode;
        // The full and the empty icon share one place, as do the count and the time, so that
        // swapping one for the other moves nothing.
        var (iconAt, lineAt) = (At.Top(22, 132, 132), At.BottomRow(22, 54, 14));
        var parts = slot.Add(new UIMiningBottomItemComponents
        {
            _button = button,
            ImageUnselected = slot.AddPicture("Unselected", Buttons.Face(Tone.Violet), At.Fill(4)),
            ImageSelected = slot.AddPicture("Selected", Buttons.Face(Tone.Gold), At.Fill(-6)).Hidden(),
            ImageEnable = slot.AddIcon("Icon", icon, iconAt),
            ImageDisable = slot.AddIcon("EmptyIcon", icon, iconAt).Hidden(),
            TextCount = slot.AddLabel("Count", TextStyle.Heading, lineAt),
            TextTime = slot.AddLabel("Time", TextStyle.Heading, lineAt).Hidden(),
            ImageAd = slot.AddPicture("Ad", Buttons.Face(Tone.Blue), At.BottomRow(12, 76, 12)).Hidden(),
            ImageNone = slot.AddPicture("None", "mine_none", At.Top(14, 148, 148)).RectNode.Playing("ui_mine_blink").Hidden().Add<UIBlinkImage>(),
        });
        (parts.ImageDisable.Mode, parts.ImageDisable.Color) = (DrawMode.Grey, Color.White.WithAlpha(0.7f));

        var ad = parts.ImageAd.Node;
        ad.AddIcon("Icon", "icon_ad", At.Left(16, 52, 52, Buttons.Lip / 2));
        parts.TextAdCount = ad.AddLabel("Left", TextStyle.Caption, At.Fill(70, 2, 10, Buttons.Lip));
        parts.TextAdAddCount = ad.AddLabel("Gain", TextStyle.Heading, At.TopRight(4, -54, 120, 52), Alignment.Right);
        // Made after parts because it lands on parts.ImageEnable, the slot's own icon; the bar's
        // flyer lands on the chest instead.
        parts.coinFlying = slot.AddFlyer<CoinFlying>("Flyer", icon, 88, parts.ImageEnable.Node);
        return slot;
    }
}
