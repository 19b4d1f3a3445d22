/*
 * Registers a builder for the settings popup, which puts a power record, a row of three switches
 * and a language button into one panel. Build makes the parts object first and then passes it to
 * AddLanguages, which fills in the fields for the language picker, so the picker has to be built
 * second. Opening and closing the picker is done here by flipping the overlay's Active flag, while
 * the switches get no action in this layout.
 */
namespace Rubblefoot.Content;

/// <summary>The settings, with the language panel that opens over them.</summary>
public sealed class SettingsLayout : IContentPack
{
    private const int RecordLines = 5;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UISettingView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Popup(920, 920);
        var record = panel.AddWell("Record", At.TopRow(Frames.TitleHeight, 280, Frames.Margin));
        record.AddPicture("Glow", "ui_glow", At.Left(0, 280, 280), Palette.Accent);
        record.AddIcon("Hero", "picture_hero", At.Left(16, 256, 256));
        record.AddLabel("PowerName", TextStyle.Hint, At.TopLeft(300, 22, 500, 44), Alignment.Left).Saying("settings_power");
        var language = panel.AddTextButton("btn_Language", Tone.Violet, At.Bottom(52, 480, 120), "icon_globe");
        var parts = root.Add(new UISettingComponents
        {
            textTitle = title,
            _buttonClose = close!,
            textFCV = record.AddPrice("Power", "icon_power", At.TopLeft(300, 68, 500, 64), Alignment.Left, TextStyle.Highlight).Amount,
            goMsgItems = [.. Enumerable.Range(0, RecordLines).Select(index => AddRecordLine(record, index))],
            goSettingItems =
            [
                AddSwitch(panel, "Music", "icon_music", -1),
                AddSwitch(panel, "Sound", "icon_sound", 0),
                AddSwitch(panel, "Shake", "icon_shake", 1),
            ],
            textLanguageButtonDesc = language.Label,
        });
        var languages = AddLanguages(root, parts);
        language.Button.LayoutAction = () => languages.Active = true;
        return root;
    }

    /// <summary>Only the first line has anything to say, so the others take no room.</summary>
    private static Node AddRecordLine(Node record, int index)
    {
        var line = record.AddGroup($"Line_{index}", At.TopLeft(300, 148, 510, 110));
        line.AddLabel("text_Name", TextStyle.Hint, At.TopRow(0, 44), Alignment.Left);
        line.AddLabel("text_Msg", TextStyle.Heading, At.BottomRow(0, 64), Alignment.Left);
        // All the lines are given the same place, whatever their index, so two active at once
        // would be drawn on top of each other.
        line.Active = index == 0;
        return line;
    }

    private static Node AddSwitch(Node panel, string name, string icon, int column)
    {
        // Columns -1, 0 and 1 put the cards' centres at -286, 0 and 286; with a width of 268 that
        // leaves a gap of 18 between neighbours.
        var card = panel.AddCard(name, At.Top(404, 268, 312, column * 286));
        var up = card.AddGroup("Up", At.TopRow(24, 160, 14));
        up.AddIcon("Icon", icon, At.Top(0, 100, 100));
        up.AddLabel("text_Name", TextStyle.CardName with { Size = 34 }, At.BottomRow(0, 52));

        // The knob slides over the word that does not apply.
        var down = card.AddGroup("Down", At.Bottom(36, 204, 80));
        var track = down.AddBar("Image", Tone.Green, At.Fill());
        // The bar's own slider goes, as the one added below takes over the bar's fill and adds a
        // knob to it. Two sliders would both drive the same fill.
        track.Slider.DestroyNow();
        var face = down.Find("Image")!;
        face.Require<Picture>().Blocking().HitMargin = 24;
        face.Add(new Button { PressScale = 1 });
        down.AddLabel("text_on", TextStyle.Small, At.Left(14, 84, 48));
        down.AddLabel("text_off", TextStyle.Small with { Color = Palette.Lilac }, At.Right(14, 84, 48));
        // The side insets of 52 shorten the knob's run to 204 - 104 = 100, so that at either end
        // the 108 wide knob covers about half of the track.
        var slider = down.AddGroup("slider", At.Fill(52, 0, 52, 0));
        var knob = slider.AddPicture("Knob", "ui_knob", At.Center(108, 88)).RectNode;
        // Not interactable, because the switch is worked by tapping the button on the track and
        // not by dragging the knob.
        slider.Add(new Slider { Interactable = false, Fill = track.Fill.RectNode, Handle = knob });
        slider.Add<SliderExtension>();
        return card;
    }

    private static Node AddLanguages(RectNode root, UISettingComponents parts)
    {
        var overlay = root.AddGroup("Languages", At.Fill()).Hidden();
        var backdrop = overlay.AddPicture("Backdrop", null, At.Fill(), Palette.Veil).Blocking().Node.Add(new Button { PressScale = 1 });
        var (_, box, title, close) = Frames.Decorate(root, overlay.AddGroup("Box", At.Center(760, 594)).Playing("ui_pop"));
        backdrop.LayoutAction = close!.LayoutAction = () => overlay.Active = false;

        // The row waits hidden in the box, outside the list, which is built empty. It is handed
        // over as goLanguageItem.
        var row = box.AddGroup("Language", At.Center(600, 118)).Hidden();
        var select = row.AddButton("btn_Select", Tone.Violet, At.Fill());
        select.DisabledSprite = Assets.Require<Sprite>(Buttons.Face(Tone.Gold)); // The chosen one.
        select.Node.AddLabel("text", TextStyle.Heading, At.Fill(16, 4, 16, Buttons.Lip + 2));

        (parts.rectTransLanguagePanel, parts.textLanguageTitle, parts.goLanguageItem) = (box, title, row);
        (parts._buttonCloseLanguagePanel, parts._buttonCloseLanguagePanel1) = (close, backdrop);
        parts.scrollRect = box.AddWell("Well", At.Fill(Frames.Margin, 116, Frames.Margin, 52)).AddList("List", At.Fill(), padding: 24);
        return overlay;
    }
}
