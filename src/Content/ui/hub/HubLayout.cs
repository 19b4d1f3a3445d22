/*
 * Builds the hub at the foot of the play screen and stores its nodes in one UIMainComponents
 * object. AddList, AddPower, AddTabs and AddHands each add to the hub, later ones over earlier
 * ones. The flyers come last because they need the tab nodes that AddTabs has stored. MainTab
 * values serve as indexes into both the icons and the tabs, so the enum and TabIcons have to
 * agree.
 */
namespace Rubblefoot.Content;

/// <summary>The lower half of the play screen: the power plate, the attribute list and the five tabs.</summary>
public sealed class HubLayout : IContentPack
{
    /// <summary>
    /// The power plate at the top is 80 high, so it overlaps the list by 2.
    /// </summary>
    private const float ListTop = 78;
    private const float TabHeight = 146;

    /// <summary>By <see cref="MainTab"/>.</summary>
    private static readonly IReadOnlyList<string> TabIcons = ["icon_hero", "icon_partner", "icon_dungeon", "icon_castle", "icon_shop"];

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIMainView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var parts = root.Add<UIMainComponents>();
        var hub = panel.AddPicture("Hub", "ui_page", At.BottomRow(0, Frames.HubHeight)).RectNode;
        AddList(hub, parts);
        AddPower(hub, parts);
        AddTabs(hub, parts);
        AddHands(hub, parts);
        parts.iconFlying_Prop = hub.AddFlyer<IconFlying>("PropFlyer", "icon_weapon_01", 110, parts.m_goToggleItems[(int)MainTab.Role]);
        parts.iconFlying_SpecialToken = hub.AddFlyer<IconFlying>("TokenFlyer", "icon_key_gold", 80, parts.m_goToggleItems[(int)MainTab.Dungeons]);
        return root;
    }

    private static void AddList(Node hub, UIMainComponents parts)
    {
        var list = parts.scrollRect = hub.AddList("Attributes", At.Fill(10, ListTop, 10, Frames.TabBarHeight), spacing: 8, padding: 10);
        parts.goAttributeItem = AttributeRowLayout.AddTo(list.Content).Hidden();
        parts.slideToTargetTools = list.Node.Add(new ScrollRectSlideToTarget { ScrollRect = list, Viewport = list.Viewport, Content = list.Content });
        parts.checkTargetInContainerTools = list.Node.Add(new CheckTargetIsInContainer { Container = list.Viewport });
        // Lies over the list's bottom edge, as it is added after it.
        hub.AddPicture("Shadow", "hub_shadow", At.BottomRow(Frames.TabBarHeight, 30));
    }

    private static void AddPower(Node hub, UIMainComponents parts)
    {
        var plate = hub.AddPicture("Power", "hub_power_plate", At.Top(0, 760, 80)).Node;
        // The three pieces span -213 to 214 around the plate's centre: icon to -155, name from
        // -145 to -15, value from -6. A wider one would run into its neighbour.
        parts.imgAttackIcon = plate.AddIcon("Icon", "icon_power", At.Center(58, 58, -184, 2));
        plate.AddLabel("Name", TextStyle.Small with { Size = 32, Color = Palette.Lilac }, At.Center(130, 48, -80, 2)).Saying("hub_power");
        parts.textAttackValue = plate.AddLabel("Value", TextStyle.Highlight with { Size = 44 }, At.Center(220, 60, 104, 2));
    }

    private static void AddTabs(Node hub, UIMainComponents parts)
    {
        var bar = hub.AddPicture("Tabs", "hub_tab_bar", At.BottomRow(0, Frames.TabBarHeight)).Node;
        bar.Add(new StackLayout { Spacing = 12, Alignment = Alignment.Bottom, Padding = new Edges(8) });
        var group = bar.Add(new ToggleGroup { AllowAllOff = true });
        // GetValues lists the tabs by value, so a tab's place in the list equals (int)tab as long
        // as the values run from 0 without gaps. A new tab also needs an entry in TabIcons, or the
        // icon lookup fails.
        var tabs = parts.m_goToggleItems = [.. Enum.GetValues<MainTab>().Select(tab => AddTab(bar, group, tab))];
        parts.roleRedpointNode = AddDot(MainTab.Role);
        parts.partnerRedpointNode = AddDot(MainTab.Partners);
        parts.shopRedpointNode = AddDot(MainTab.Shop);

        // Under the cover, so that a locked tab does not call for attention.
        RedpointNode AddDot(MainTab tab) => tabs[(int)tab].Find("Mark")!.AddRedDot();
    }

    private static RectNode AddTab(Node bar, ToggleGroup group, MainTab tab)
    {
        var node = bar.AddPicture($"tab_{tab}", Buttons.Face(Tone.Violet), At.Center(UIMain_ToggleItemView.DefaultWidth, TabHeight)).Blocking().RectNode;
        var on = node.AddPicture("On", Buttons.Face(Tone.Gold), At.Fill()).Node;
        var off = node.AddGroup("Off", At.Fill());
        off.AddIcon("Icon", TabIcons[(int)tab], At.Top(4, 90, 90));
        on.AddGroup("Pop", At.Top(-16, 112, 112)).Playing("ui_pop").AddIcon("Icon", TabIcons[(int)tab], At.Center(112, 112));
        // AddDot finds this group by name later; its place before lockPart is what puts the dot
        // under the cover.
        node.AddGroup("Mark", At.Fill(0, 18, 18, 0));
        node.Add(new Toggle { Group = group, OnLook = on, OffLook = off });

        // Blocks presses and has a button of its own, so a tap on a locked tab goes there and not
        // to the toggle.
        var cover = node.AddPicture("lockPart", "hub_tab_locked", At.Fill()).Blocking().Node;
        cover.Add<Button>();
        var shape = cover.AddIcon("Shape", TabIcons[(int)tab], At.Top(8, 86, 86));
        (shape.Mode, shape.Color) = (DrawMode.Silhouette, Color.Rgb(0x2C2145));
        cover.AddIcon("Lock", "icon_lock", At.Top(26, 56, 56));
        // Added after the cover, so the tab's name can be read while it is locked.
        node.AddLabel("Text", TextStyle.Caption with { Size = 30 }, At.BottomRow(Buttons.Lip + 2, 42, 8)).Saying($"hub_tab_{tab}".ToLowerInvariant());
        return node;
    }

    private static void AddHands(Node hub, UIMainComponents parts)
    {
        // Clipped, so that the hand of a row that has scrolled away does not wander over the battle or the tabs.
        var hands = hub.AddGroup("Hands", At.Fill(0, 0, 0, Frames.TabBarHeight));
        hands.Add<Clipper>();
        parts.goHand_GuideClick_0 = hands.AddPointingHand("Hand_0", At.Center(0, 0));
        parts.goHand_GuideClick_1 = hands.AddPointingHand("Hand_1", At.Center(0, 0));
        parts.goHand_GuideClick_2 = hands.AddPointingHand("Hand_2", At.Center(0, 0));
        parts.goHand_GuideClick_3 = hands.AddPointingHand("Hand_3", At.Center(0, 0));
        parts.goHand_GuideClick_4 = hands.AddPointingHand("Hand_4", At.Center(0, 0));
        // The clip's direction is the opposite of the list's: a hand moving up scrolls to the
        // lower rows.
        parts.goHand_GuideGlide_toDown = AddSwipe("SwipeForLower", "hub_swipe_up");
        parts.goHand_GuideGlide_toUp = AddSwipe("SwipeForUpper", "hub_swipe_down");

        Node AddSwipe(string name, string clip)
        {
            // The clip plays on the picture inside the group, so the group's own place stays free
            // to be set.
            var swipe = hands.AddGroup(name, At.Center(0, 0, 90, -60)).Hidden();
            swipe.AddPicture("Hand", "icon_hand", At.Center(140, 140)).RectNode.Playing(clip);
            return swipe;
        }
    }
}
