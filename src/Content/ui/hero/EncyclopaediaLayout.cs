/*
 * Builds a popup with a banner, a recycling list of groups and three tabs. Build creates the
 * frame, lets BuildGroup furnish the list's first row and adds the tabs. BuildGroup in turn calls
 * AddProp for its five cells. Each level stores its parts in its own component: the popup on the
 * root, a group on its row, a prop on its cell and a tab on its button.
 */
namespace Rubblefoot.Content;

/// <summary>The encyclopaedia: a banner, the groups of one tab, and the tabs.</summary>
public sealed class EncyclopaediaLayout : IContentPack
{
    private const int PropsPerGroup = 5;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIIllustrationView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Popup(1020, 1640);
        var banner = panel.AddPicture("Banner", "collection_banner", At.Top(96, 940, 170)).Node;
        banner.AddLabel("Hint", TextStyle.Caption with { Size = 32 }, At.Fill(290, 16, 28, 16), Alignment.Left)
            .Saying("encyclopaedia_hint");
        // The list brings its first row with it, and BuildGroup furnishes only that one. Rows are
        // 344 high, and the fixed offsets in BuildGroup and AddProp count on it.
        var groups = panel.AddWell("Well", At.Fill(Frames.Margin, 280, Frames.Margin, 160)).AddRecyclingList("Groups", At.Fill(12), 344);
        BuildGroup(groups.Items[0]);
        var tabs = panel.AddGroup("Tabs", At.BottomRow(40, 104, Frames.Margin));
        AddTab(tabs, 1, "icon_shield");
        AddTab(tabs, 2, "icon_flame");
        AddTab(tabs, 3, "icon_partner");
        // The popup was asked for with its default close button, which is why close can be taken
        // as present here.
        root.Add(new UIIllustrationComponents { textTitle = title, scrollView = groups, Bottom = tabs, _buttonClose = close! });
        return root;
    }

    private static void BuildGroup(Node row)
    {
        row.AddCard("Card", At.Fill());
        var bonus = row.AddPicture("Bonus", "ui_round", At.BottomRow(26, 60, 24), Palette.Plum).Node;
        var levelUp = row.AddButton("btn_LevelUp", Tone.Green, At.TopRight(24, 100, 196, 120));
        // The disabled face is added before the label, so the label stays readable on top of it,
        // and the red dot comes last.
        var parts = row.Add(new UIIllustrationItemListComponents
        {
            TextTitle = row.AddLabel("Title", TextStyle.CardName, At.TopRow(18, 54, 30), Alignment.Left),
            TextIntroduce = bonus.AddLabel("Total", TextStyle.Caption with { Size = 32 }, At.Fill(20, 4, 380, 4), Alignment.Left),
            TextChange = bonus.AddLabel("Change", TextStyle.Caption with { Color = Palette.Gain }, At.Right(60, 120, 52), Alignment.Right),
            GoArrow = bonus.AddIcon("Arrow", "icon_up", At.Right(10, 44, 44)).Node,
            Icons = [.. Enumerable.Range(0, PropsPerGroup).Select(index => AddProp(row, index))],
            buttonLevelUp = levelUp,
            GoButtonLevelUpDisable = levelUp.Node.AddPicture("Disabled", Buttons.Face(Tone.Grey), At.Fill()).Node,
            ButtonLevelUpText = levelUp.Node.AddLabel("Text", TextStyle.Caption, At.Fill(12, 4, 12, Buttons.Lip + 2))
                .Saying("encyclopaedia_level_up"),
            GoButtonLevelUpRed = levelUp.Node.AddPlainDot().Node,
            GoDisable = row.AddPicture("Unowned", "ui_round", At.Fill(4), Palette.Veil.WithAlpha(0.35f)).Node,
            effect = row.AddEffect("Twinkles", Effect.Once(Particles.Twinkles(0xFFD23C, 22)), zoom: 2.4f),
        });
        // Counted from the right edge of the band: the arrow takes 10 to 54, the change 60 to 180
        // and this label 184 to 374. The total on the left stops at 380, so widening one of them
        // means moving the others.
        bonus.AddLabel("PerLevel", TextStyle.Hint, At.Right(184, 190, 52), Alignment.Right).Saying("encyclopaedia_per_level");
        // Otherwise the twinkles would play whenever the row is enabled, not just when they are
        // called for.
        parts.effect.PlayOnEnable = false;
    }

    private static UIIllustrationItemComponents AddProp(Node row, int index)
    {
        const float Size = 126;
        // Cells stand 134 apart, so the fifth begins at 24 + 4 * 134 = 560.
        var cell = row.AddItemCell($"Prop_{index}", At.TopLeft(24 + index * (Size + 8), 78, Size, Size));
        var cover = cell.Node.AddPicture("Short", "ui_round", At.Fill(2), Palette.Veil.WithAlpha(0.55f));
        cell.Node.AddPicture("Tag", "ui_round", At.BottomRow(-40, 38), Palette.Ink).BorderScale = 0.6f;
        // The negative offset hangs the strip below the cell, from 2 to 40 under its edge. Both
        // labels take this place, one in the normal colour and one in the colour of a loss, and
        // neither is hidden here, so one has to be switched off.
        var text = At.BottomRow(-40, 38, -4);
        return cell.Node.Add(new UIIllustrationItemComponents
        {
            ImageSpriteBg = cell.Frame,
            ImageSprite = cell.Icon,
            GoDisable = cover.Node,
            TextNormal = cell.Node.AddLabel("Ready", TextStyle.Small, text),
            TextRed = cell.Node.AddLabel("Wanting", TextStyle.Small with { Color = Palette.Loss }, text),
        });
    }

    /// <summary>
    /// The type doubles as node name and position: types 1, 2 and 3 land at -318, 0 and 318, so a
    /// fourth tab would need new spacing.
    /// </summary>
    private static void AddTab(Node tabs, int type, string icon)
    {
        var button = tabs.AddHotspot(type.ToText(), At.Center(304, 104, (type - 2) * 318));
        var parts = button.Node.Add(new UIIllustrationBottomBtnComponents { _button = button });
        (parts.Unselected, parts.UnselectedText, parts.UnselectedRed) = AddLook("Unselected", Tone.Violet);
        (parts.Selected, parts.SelectedText, parts.SelectedRed) = AddLook("Selected", Tone.Gold);

        (Node, Label, Node) AddLook(string name, Tone tone)
        {
            // Each look is a whole button face with its own icon, label and dot. Both begin
            // visible, with Selected on top because it is added second.
            var look = button.Node.AddPicture(name, Buttons.Face(tone), At.Fill()).Node;
            look.AddIcon("Icon", icon, At.Left(24, 60, 60, Buttons.Lip / 2));
            return (look, look.AddLabel("Text", TextStyle.Caption, At.Fill(88, 4, 20, Buttons.Lip + 2)), look.AddPlainDot().Node);
        }
    }
}
