/*
 * Registers two templates, each with a builder that makes a node tree and returns its root. The
 * top bar's builder puts a UITopBarComponents on the root and stores the parts it makes there; its
 * local function also reads that component's TokenList to place each slot. The tips' builder makes
 * a strip holding one hidden item.
 */
namespace Rubblefoot.Content;

/// <summary>The currency counters and the settings button, and the tips that float over everything.</summary>
public sealed class TopBarLayout : IContentPack
{
    private const float SlotWidth = 256;
    /// <summary>
    /// From left edge to left edge: 304 - 256 leaves 48, and the next slot's icon, hanging out by
    /// 30, leaves 18 clear.
    /// </summary>
    private const float SlotPitch = 304;

    /// <summary>How far a tip rises.</summary>
    private const float TipTravel = 420;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UITopBarView, BuildTopBar);
        assets.AddTemplate(UIViewDefine.UITipsView, BuildTips);
    }

    private static Node BuildTopBar()
    {
        var (root, panel) = Frames.Overlay();
        var bar = panel.AddGroup("Bar", At.TopRow(0, Frames.TopBarHeight));
        bar.Add<OverBattle>();
        var parts = root.Add<UITopBarComponents>();
        (parts.textTokenValue_0, parts.transTokenIcon_0, parts.coinFlying_Gold) = AddSlot("Gold", "icon_gold");
        (parts.textTokenValue_1, parts.transTokenIcon_1, parts.coinFlying_Diamond) = AddSlot("Diamonds", "icon_diamond");
        (parts.textTokenValue_2, parts.transTokenIcon_2, parts.coinFlying_Ore) = AddSlot("Ore", "icon_ore");
        parts.buttonSetting = bar.AddIconButton("btn_Settings", Tone.Violet, "icon_settings", At.Right(30, 96, 96, -2));
        return root;

        (Label, Node, CoinFlying) AddSlot(string name, string icon)
        {
            // The number of slots already listed sets the place, so call order is screen order:
            // left edges at 50, 354 and 658.
            var slot = bar.AddPicture(name, "hub_counter", At.Left(50 + parts.TokenList.Count * SlotPitch, SlotWidth, 64)).Node;
            parts.TokenList.Add(slot);
            var target = slot.AddIcon("Icon", icon, At.Left(-30, 86, 86)).Node;
            var amount = slot.AddLabel("Amount", TextStyle.Heading with { Size = 38 }, At.Fill(60, 0, 22, 2), Alignment.Right);
            return (amount, target, slot.AddFlyer<CoinFlying>("Flyer", icon, 54, target));
        }
    }

    private static Node BuildTips()
    {
        var root = new RectNode("Screen") { Size = new Vector2(Screen.Size.X, TipTravel) };
        var item = root.AddPicture("Item", "hub_tip", At.Center(1000, 104)).RectNode.Hidden();
        // Moves the anchor from the middle to the top edge; with no offset, the item is centred on
        // that edge, 420 above the root's bottom.
        item.AnchorMin = item.AnchorMax = new Vector2(0.5f, 1);
        item.Add<WidgetGroup>();
        item.AddLabel("text", TextStyle.Heading with { Size = 38 }, At.Fill(70, 4, 70, 4));
        root.Add<UITips>();
        return root;
    }
}
