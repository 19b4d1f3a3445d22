/*
 * Builds the tutorial overlay and two halo templates that differ only in their ring. Build lays a
 * shield over the whole panel, then a hidden page and a hidden spotlight, and records the nodes in
 * one UITutorialComponents on the root. The view works through those references, so AddPage and
 * AddSpotlight must fill in the fields they are responsible for. Later nodes lie above earlier
 * ones, which decides both what is seen and what gets a tap.
 */
namespace Rubblefoot.Content;

/// <summary>The tutorial overlay: Pip with a speech bubble, or a dark screen with one control lit.</summary>
public sealed class TutorialLayout : IContentPack
{
    private const float ArrowSize = 128;

    /// <summary>From an arrow's place to its middle at rest, so that its tip just reaches the place at the end of a bounce.</summary>
    private const float ArrowReach = ArrowSize / 2 + 50;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UITutorialView, Build);
        assets.AddTemplate("tutorial_halo", () => Halo("tutorial_ring"));
        assets.AddTemplate("tutorial_halo_round", () => Halo("tutorial_ring_round"));
    }

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var widgets = root.Add<UITutorialComponents>();
        // Also between two steps, when a second tap through the hole would undo the first. It shows then, faintly, that the screen waits.
        widgets.shield = panel.AddPicture("Shield", null, At.Fill(), Palette.Veil with { A = 0.22f }).Blocking();
        // Page and spotlight both start hidden, so at first only the shield is there.
        AddPage(panel.AddGroup("Page", At.Fill()).Hidden(), widgets);
        AddSpotlight(panel.AddGroup("Spotlight", At.Fill()).Hidden(), widgets);
        return root;
    }

    private static void AddPage(RectNode page, UITutorialComponents widgets)
    {
        widgets.imageTextGo = page;
        widgets.pageVeil = page.AddPicture("Veil", null, At.Fill(), Palette.Veil with { A = 0.55f });
        var talk = page.AddGroup("Talk", At.Center(1000, 400, y: 20)).Playing("tutorial_talk");

        var bubble = talk.AddPicture("Bubble", "tutorial_bubble", At.Fill(250, 0, 0, 40)).Node;
        bubble.AddPicture("Tail", "tutorial_tail", At.BottomLeft(-45, 84, 56, 72));
        // The lower inset of 80, on a bubble that starts 40 up, keeps the text above 120, clear of
        // the Next button, which ends at 98.
        widgets.pageText = bubble.AddLabel("Text", TextStyle.CardBody with { Size = 38 }, At.Fill(44, 30, 40, 80), Alignment.Left);
        var (next, caption) = talk.AddTextButton("btn_Next", Tone.Green, At.BottomRight(36, -6, 250, 104));
        caption.Saying("tutorial_next");
        widgets.nextBtn = next;

        // Added after the bubble, so it covers the bubble's left edge: it reaches to 290 and the
        // bubble starts at 250.
        widgets.portraitImage = talk.AddPicture("Portrait", "ui_glow", At.BottomLeft(-70, -30, 360, 360), Palette.Gold);
        widgets.portraitImage.Node.AddFighter("Pip", "partner_pip", 0, -100, zoom: -2.5f);
        var tag = talk.AddPicture("Tag", "ui_tag", At.BottomLeft(30, 0, 160, 56), Palette.Accent).Node;
        tag.AddLabel("Name", TextStyle.Caption, At.Fill(8, 0, 8, 0)).Saying("partner_pip_name");
    }

    private static void AddSpotlight(RectNode spotlight, UITutorialComponents widgets)
    {
        // Two fields name the same node, so hiding or moving it through one shows in the other.
        widgets.clickAreaGo = widgets.rootRT = spotlight;
        widgets.maskImg = spotlight.AddPicture("Hole", null, At.Center(0, 0));
        widgets.maskRT = widgets.maskImg.RectNode;
        widgets.maskRT.Add<UnMask>();
        // A child of the hole, so moving the hole carries the dark along. Both have no size until
        // they are given one.
        widgets.blackRT = widgets.maskRT.AddGroup("Dark", At.Center(0, 0));
        widgets.blackImg = widgets.blackRT.Add(new MaskImage { Color = Palette.Veil with { A = 0.68f } });
        widgets.effectPanel = spotlight.AddGroup("Effects", At.Fill());

        widgets.upArrow = AddArrow("Up", Vector2.UnitY);
        widgets.downArrow = AddArrow("Down", -Vector2.UnitY);
        widgets.leftArrow = AddArrow("Left", -Vector2.UnitX);
        widgets.rightArrow = AddArrow("Right", Vector2.UnitX);

        // Clear but blocking: it catches taps unseen. The control's hotspot is added later and
        // lies above it, so taps there reach the hotspot first.
        widgets.elsewhere = spotlight.AddPicture("Elsewhere", null, At.Fill(), Color.Clear).Blocking().Node;
        widgets.anywhere = spotlight.AddGroup("Anywhere", At.Fill());
        widgets.fakeBtn = spotlight.AddHotspot("btn_Control", At.Center(0, 0));
        widgets.fakeBtnRT = widgets.fakeBtn.RectNode;

        Node AddArrow(string name, Vector2 side)
        {
            var arrow = spotlight.AddGroup(name, At.Center(0, 0)).Hidden();
            // The side in the name is where the arrow lies, not where it points. ArrowReach is 64
            // + 50 = 114, so the upper arrow rests at (0, 114).
            var picture = arrow.AddPicture("Panel", "tutorial_arrow", At.Center(ArrowSize, ArrowSize, side.X * ArrowReach, side.Y * ArrowReach));
            // Turns the picture to suit its side, so that it faces the place: 0 degrees above, 90
            // on the left, 180 below and -90 on the right.
            picture.Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y));
            return arrow;
        }
    }

    private static Node Halo(string ring)
    {
        var halo = new RectNode("Halo");
        // A negative inset makes the ring stick out 18 on each side: around a halo 100 wide it is
        // 136 wide.
        halo.AddPicture("Ring", ring, At.Fill(-18)).RectNode.Playing("tutorial_halo_pulse");
        return halo;
    }
}
