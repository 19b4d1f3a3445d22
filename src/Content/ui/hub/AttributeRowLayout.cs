/*
 * Builds one attribute row and attaches the components that point to its pieces. The row has a
 * tile with an icon on the left, name and value beside it, then a level pill and a price button.
 * Two states start hidden over that: a plate for the maximum, in the button's place, and a lock
 * with its own notice. AddTo returns the row visible, and its caller hides it.
 */
namespace Rubblefoot.Content;

/// <summary>A row of the hub's attribute list.</summary>
public static class AttributeRowLayout
{
    private const float TextLeft = 156;

    /// <summary>
    /// Shared by the upgrade button and the maximum plate, so that one covers the other exactly.
    /// </summary>
    private static readonly At ButtonPlace = At.Right(18, 290, 120, 3);

    public static RectNode AddTo(Node list)
    {
        var row = list.AddCard("Row", At.TopRow(0, 150));
        var parts = row.Add<UIMain_AttributeItemComponents>();

        var tile = row.AddPicture("Tile", "hub_tile", At.Left(18, 118, 118, 3)).Node;
        parts.imgIcon = tile.AddIcon("Icon", "icon_attribute_101", At.Center(94, 94));
        var sparkle = Particles.Twinkles(0xFFE566, 5) with { Rate = 40, Life = 0.25f, Speed = (3, 6), Size = (0.35f, 0.6f) };
        parts.particleSystemIntensify = tile.AddEffect("Burst", Effect.Looping(sparkle)).Hidden();

        parts.textDesc = row.AddLabel("Name", TextStyle.CardName, At.TopLeft(TextLeft, 16, 380, 50), Alignment.Left);
        var value = row.AddGroup("Value", At.TopLeft(TextLeft, 62, 0, 66));
        parts.textValue = value.AddLabel("Text", TextStyle.CardValue with { Size = 50 }, At.Left(0, 380, 66), Alignment.Left);
        parts.animationValue = value.AddClips("hub_value_up");
        // The button ends 18 + 290 = 308 from the right edge, which leaves 18 before the pill.
        var level = row.AddPicture("Level", "ui_pill", At.Right(326, 160, 52, 3), Color.Rgb(0xE6CFA4));
        parts.textLevel = level.Node.AddLabel("Text", TextStyle.CardNote, At.Fill(8, 0, 8, 0));

        AddButton(row, parts);
        var (max, maxText) = row.AddMaxPlate("Max", ButtonPlace);
        (parts.goMax, parts.textMax) = (max.Hidden().Node, maxText.Saying("hub_max"));

        // The veil lets the player read what there is to come; the notice hides the level and the price.
        parts.goLock = row.AddPicture("Lock", "ui_round", At.Fill(1), Palette.Veil.WithAlpha(0.5f)).Blocking().Hidden().Node;
        // Reaches 12 + 490 = 502 from the right edge, past the pill's far side at 326 + 160 = 486,
        // so it covers pill and button together.
        var notice = parts.goLock.AddPicture("Notice", "ui_round", At.Right(12, 490, 126, 2), Color.Rgb(0x2C1F4C)).Node;
        notice.AddIcon("Icon", "icon_lock", At.Left(22, 72, 72));
        parts.textLock = notice.AddLabel("Text", TextStyle.Caption with { Size = 32 }, At.Fill(110, 8, 16, 8), Alignment.Left);
        return row;
    }

    private static void AddButton(Node row, UIMain_AttributeItemComponents parts)
    {
        var (button, caption, price) = row.AddPriceButton("btn_Upgrade", Tone.Green, "icon_gold", ButtonPlace);
        // A scale of 1 turns off the button's own shrinking, as ButtonScaleTween is added to the
        // same node.
        button.PressScale = 1;
        button.Node.Add<PointerTriggers>();
        button.Node.Add<ButtonScaleTween>();
        button.Node.Add<ButtonScroll>();
        parts.longPressListener = button.Node.Add(new LongPressListener { button = button });
        (parts.goConfirmButton, parts.textConfirmBtnDesc) = (button.RectNode, caption);
        (parts.imgConfirmBtnTokenIcon, parts.textConfirmBtnTokenValue) = (price.Icon, price.Amount);
    }
}
