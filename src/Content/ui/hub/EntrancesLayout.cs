namespace Rubblefoot.Content;

/// <summary>
/// The side features' buttons, in a column down each edge of the sky so that the street stays clear. A column closes up over a
/// hidden button, so each lists its buttons in the order in which the quests open them, and the idle rewards' button, which comes
/// and goes with its rewards, stands last in a column that nothing opens into after it: a button that appears then moves none that a
/// person has learnt to find. None lies under the close button of the popup that it opens, where a double tap would close it again.
/// </summary>
public sealed class EntrancesLayout : IContentPack
{
    private const float ColumnWidth = 156;
    private const float ColumnTop = Frames.TopBarHeight + 14;
    private const float Inset = 8;
    private const float ButtonSize = 104;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UISystemEntrancesView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var content = panel.AddGroup("Content", At.Fill());
        var left = AddColumn(content, "Left", At.TopLeft(Inset, ColumnTop, ColumnWidth, 560));
        var right = AddColumn(content, "Right", At.TopRight(Inset, ColumnTop, ColumnWidth, 560));
        root.Add(new UISystemEntrancesComponents
        {
            goContent = content,
            onMailEntryComponents = AddEntry<UIMailEntryComponents>(left, "Mail", "icon_mail"),
            dailyTaskEntryComponents = AddEntry<UIDailyTaskEntryComponents>(left, "Quests", "icon_quests"),
            blessingBuffEntryComponents = AddBlessings(left),
            onHookEntryComponents = AddEntry<UIOnHookEntryComponents>(left, "Idle", "icon_idle").Hidden(),
            checkInEntryComponents = AddEntry<UICheckInEntryComponents>(right, "CheckIn", "icon_calendar"),
            rouletteEntryComponents = AddWheel(right),
            illustrationEntranceComponents = AddEntry<UIIllustrationEntranceComponents>(right, "Collection", "icon_book"),
        });
        return root;
    }

    private static Node AddColumn(Node content, string name, At at) =>
        content.AddGroup(name, at).Add(new StackLayout { Axis = Axis.Vertical, Spacing = 8, Alignment = Alignment.Top }).Node;

    private static T AddEntry<T>(Node column, string name, string icon) where T : UIEntryComponents, new()
    {
        var button = column.AddHotspot($"btn_{name}", At.Top(0, ButtonSize + 16, ButtonSize + 20));
        button.Node.Add<OverBattle>();
        var badge = button.Node.AddPicture("Badge", "hub_badge", At.Top(0, ButtonSize, ButtonSize)).Node;
        badge.AddIcon("Icon", icon, At.Center(82, 82, y: 4));
        button.Node.AddLabel("Text", TextStyle.Small with { Size = 26 }, At.Bottom(0, ColumnWidth, 38)).Saying($"entrance_{name}".ToLowerInvariant());
        return button.Node.Add(new T { _buttonEntry = button, RedpointNode = badge.AddRedDot() });
    }

    private static UIRouletteEntryComponents AddWheel(Node column)
    {
        var entry = AddEntry<UIRouletteEntryComponents>(column, "Wheel", "icon_wheel");
        entry.animation = entry.Node.Find("Badge/Icon")!.AddClips("hub_wiggle");
        return entry;
    }

    private static UIBlessingBuffEntryComponents AddBlessings(Node column)
    {
        var entry = AddEntry<UIBlessingBuffEntryComponents>(column, "Blessings", "icon_blessing");
        (entry.goBuff_1_normal, entry.goBuff_1_grey) = AddLamp(1, "icon_fist", 0xE0563A);
        (entry.goBuff_2_normal, entry.goBuff_2_grey) = AddLamp(2, "icon_gold", 0x4FB83A);
        (entry.goBuff_3_normal, entry.goBuff_3_grey) = AddLamp(3, "icon_attribute_102", 0x2F8FE0);
        return entry;

        (Node, Node) AddLamp(int buffType, string icon, int color)
        {
            var at = At.Top(62, 38, 38, (buffType - 2) * 36);
            var grey = Lamp($"Grey_{buffType}", Palette.Ink);
            grey.Add<GreyOut>();
            return (Lamp($"Lit_{buffType}", Color.Rgb(color)).Hidden(), grey);

            Node Lamp(string name, Color tint)
            {
                var lamp = entry.Node.Find("Badge")!.AddPicture(name, "hub_lamp", at, tint).Node;
                lamp.AddIcon("Icon", icon, At.Center(30, 30));
                return lamp;
            }
        }
    }
}
