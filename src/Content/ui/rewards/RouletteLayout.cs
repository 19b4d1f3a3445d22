/*
 * Builds the prize wheel screen and registers it as a template. Build attaches an empty components
 * object to the root, and the helpers fill it as they add their nodes. Stand, wheel, hub and
 * pointer all hang on a sizeless axle node, so they share one centre; the boards and pegs are
 * children of the wheel and turn with it, while hub and pointer stay still. The tip and the award
 * panel are added last, so that they lie over the wheel and the buttons.
 */
namespace Rubblefoot.Content;

/// <summary>A fairground wheel on its stand, with the prize panel and the prizes' tip above it.</summary>
public sealed class RouletteLayout : IContentPack
{
    /// <summary>
    /// Radii are measured from the axle. With the rim at 450, pegs at 412 sit just inside it, and a
    /// prize field 190 high around 268 ends at 363, short of the peg lamps, which begin at 380.
    /// </summary>
    private const float WheelSize = 900, PegRadius = 412, PrizeRadius = 268;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIRouletteView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Dimmed(At.Center(1080, 1660, y: -Frames.TopBarHeight / 2), backdropCloses: false);
        var parts = root.Add(new UIRouletteComponents());
        var axle = panel.AddGroup("Axle", At.Center(0, 0, y: 150));
        axle.AddRays("Rays", At.Center(1500, 1500), Palette.Gold.WithAlpha(0.5f));
        AddStand(axle, parts);
        AddWheel(axle, parts);
        parts.textTitle = panel.AddPicture("Ribbon", "ui_title", At.Top(10, 680, 116)).Node.AddLabel("Title", TextStyle.Title, At.Fill(60, 8, 60, 24)).KeptClear();
        AddStartButton(panel, parts);
        (parts._buttonClose, parts.textCloseDesc) = panel.AddTextButton("btn_Close", Tone.Violet, At.Bottom(20, 280, 96));
        AddTip(panel, parts);
        AddAwardPanel(root, panel, parts);
        return root;
    }

    private static void AddStand(Node axle, UIRouletteComponents parts)
    {
        var stand = axle.AddPicture("Stand", "wheel_stand", At.Center(820, 440, y: -450)).Node;
        stand.AddPicture("LampsA", "wheel_stand_lamps", At.Fill());
        // The same picture mirrored by a scale of -1 gives a second lamp pattern. It starts
        // hidden, so at first just the first set is lit.
        stand.AddPicture("LampsB", "wheel_stand_lamps", At.Fill()).Hidden().Node.LocalScale = new Vector3(-1, 1, 1);
        parts.aniBottom = stand.AddClips("ui_wheel_lamps");
        parts.textRemainingDesc = stand.AddLabel("Remaining", TextStyle.Caption, At.Bottom(76, 560, 60));
    }

    private static void AddWheel(Node axle, UIRouletteComponents parts)
    {
        var wheel = axle.AddPicture("Wheel", "wheel_disc", At.Center(WheelSize, WheelSize)).RectNode;
        // The collection expression runs the lazy Select at once, so the boards are created here,
        // in index order, and lie under the pegs that follow.
        parts.goBoards = [.. Enumerable.Range(0, UIRouletteScript.Sectors).Select(index => AddBoard(wheel, index))];
        for (int i = 0; i < UIRouletteScript.Sectors; i++)
        {
            var spoke = wheel.AddGroup($"{UIRoulettePointerScript.PegName}_{i}", At.Center(0, 0));
            // Turning a sizeless spoke about the axle carries its lamp and peg round the rim, so
            // both need no more than a y offset. Peg i stands on the border where sector i begins.
            spoke.LocalRotation = -i * UIRouletteScript.SectorAngle;
            spoke.AddPicture("Lamp", "wheel_peg", At.Center(64, 64, y: PegRadius));
            spoke.AddGroup("Peg", At.Center(36, 36, y: PegRadius)).Add<ContactArea>();
        }
        axle.AddPicture("Hub", "wheel_hub", At.Center(210, 210));

        // The pointer's centre is at 488 (412 + 76) and its contact tip 70 lower, at 418, so the
        // tip reaches into the circle of pegs at 412. Change one offset and the other must follow,
        // or the pegs pass without touching it.
        var pointer = axle.AddPicture("Pointer", "wheel_pointer", At.Center(110, 280, y: PegRadius + 76)).RectNode;
        parts.rouletteScript = axle.Add(new UIRouletteScript
        {
            Roulette = wheel,
            Pointer = pointer,
            PointerCollider = pointer.AddGroup("Tip", At.Center(24, 70, y: -70)).Add<UIRoulettePointerScript>(),
        });
    }

    /// <summary>The wheel turns counter-clockwise, so the boards follow each other clockwise from the pointer.</summary>
    private static Node AddBoard(Node wheel, int index)
    {
        // Names count from 1 while index counts from 0: index 0 is Board_1.
        var board = wheel.AddGroup($"Board_{index + 1}", At.Center(0, 0));
        // The extra half turns the board to the middle of its sector. Board 0 is at -0.5 sector
        // angles, between the pegs at 0 and -1; board 1 is at -1.5.
        board.LocalRotation = -(index + 0.5f) * UIRouletteScript.SectorAngle;
        board.AddPicture("img_light", "wheel_light", At.Center(320, 400, y: 200)).RectNode.Playing("ui_blink");
        var award = board.AddHotspot("award", At.Center(160, 190, y: PrizeRadius)).Node;
        award.AddIcon("icon", "icon_gift", At.Center(124, 124, y: 34));
        award.AddLabel("count", TextStyle.Heading, At.Center(160, 56, y: -56));
        return board;
    }

    private static void AddStartButton(Node panel, UIRouletteComponents parts)
    {
        parts._buttonStart = panel.AddButton("btn_Start", Tone.Green, At.Bottom(140, 460, 144));
        var face = parts._buttonStart.Node;
        // The free text, the countdown and the video group fill the same area. Free shows at first
        // and the other two start hidden, so switching means hiding one and showing another.
        var caption = At.Fill(24, 4, 24, Buttons.Lip + 2);
        parts.textStartDesc = face.AddLabel("Free", TextStyle.Title, caption);
        parts.textCD = face.AddLabel("Countdown", TextStyle.Title, caption).Hidden();
        parts.videoLayout = face.AddGroup("Video", caption).Hidden();
        parts.videoLayout.AddIcon("Icon", "icon_ad", At.Left(60, 84, 84));
        parts.textVideoDesc = parts.videoLayout.AddLabel("Text", TextStyle.Title, At.Fill(140, 0, 40, 0));
        parts.RedpointNode = face.AddRedDot();
    }

    private static void AddTip(Node panel, UIRouletteComponents parts)
    {
        // The negative insets stretch the area 200 past the panel's top and bottom, so that a tap
        // well outside the panel also closes the tip.
        var anywhere = panel.AddHotspot("Tips", At.Fill(0, -200, 0, -200)).Hidden();
        anywhere.PressScale = 1;
        anywhere.LayoutAction = () => anywhere.Node.Active = false;
        parts.goMsgTipsGroup = anywhere.Node;
        // A sizeless anchor inside the tap area. The bubble's lower edge is 65 above it (190 -
        // 125), so the spot it points to stays uncovered.
        parts.goMsgTips = anywhere.Node.AddGroup("Tip", At.Center(0, 0)).Playing("ui_pop");
        var bubble = parts.goMsgTips.AddPicture("Bubble", "ui_bubble", At.Center(460, 250, y: 190)).Node;
        parts.imgMsgIcon = bubble.AddIcon("Icon", "icon_gift", At.TopLeft(24, 20, 72, 72));
        parts.textMsgName = bubble.AddLabel("Name", TextStyle.CardName, At.Fill(110, 24, 20, 160), Alignment.Left);
        parts.textMsgDesc = bubble.AddLabel("Desc", TextStyle.CardBody with { Size = 28 }, At.Fill(28, 96, 24, 20), Alignment.Left);
    }

    /// <summary>Low on the screen: over the buttons, and clear of the pointer and the board that it shows.</summary>
    private static void AddAwardPanel(RectNode root, Node panel, UIRouletteComponents parts)
    {
        // Drawn fully clear, so the wheel stays visible, while Blocking keeps taps from the
        // buttons underneath.
        var cover = panel.AddPicture("Award", null, At.Fill(), Color.Clear).Blocking().Hidden().Node;
        // The card reaches 760 up from the panel's bottom, and the axle is at 980 (1660 / 2 +
        // 150), so the upper half of the wheel stays in view.
        var card = cover.AddGroup("Card", At.Bottom(0, 800, 760)).Playing("ui_pop");
        parts.goShowAwardPanel = cover;
        parts.textShowAwardTitle = Frames.Decorate(root, card, hasCloseButton: false).Title;
        var stage = card.AddSpotlight("Stage", At.Fill(Frames.Margin, 104, Frames.Margin, 196), Palette.Gold);
        parts.imgAwardIcon = stage.AddGroup("Prize", At.Center(0, 0, y: 44)).Playing("ui_prize_in").AddIcon("Icon", "icon_gift", At.Center(230, 230));
        parts.textAwardNameAndCount = stage.AddLabel("Name", TextStyle.Highlight with { Size = 54 }, At.BottomRow(24, 80, 20));
        (parts._buttonOk, parts.textOkDesc) = card.AddTextButton("btn_OK", Tone.Gold, At.Bottom(48, 380, 120));
        card.AddConfetti(y: 200);
    }
}
