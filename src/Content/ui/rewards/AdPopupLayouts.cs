/*
 * Builds two popups that share their lower part. General and Summon each lay out a frame, its
 * stage and its texts, then pass the frame and a half-filled components object to Finish. Finish
 * adds the two buttons, fills in the title and button fields and attaches the object to the root;
 * the summon components derive from the general ones, so it serves both.
 */
namespace Rubblefoot.Content;

/// <summary>The two popups that ask before an ad plays.</summary>
public sealed class AdPopupLayouts : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIVideoPopupView, General);
        assets.AddTemplate(UIViewDefine.UIVideoSummonPopupView, Summon);
    }

    private static Node General()
    {
        var frame = Frames.Popup(860, 800, hasCloseButton: false);
        var stage = frame.Panel.AddSpotlight("Stage", At.TopRow(104, 340, Frames.Margin), Color.Rgb(0x7CD0FF));
        stage.AddPicture("Set", "reward_television", At.Center(400, 320)).RectNode.Playing("ui_sway");
        var text = frame.Panel.AddLabel("Desc", TextStyle.Body, At.TopRow(456, 160, Frames.Margin + 10));
        return Finish(frame, new UIVideoPopupComponents { textDesc = text });
    }

    private static Node Summon()
    {
        var frame = Frames.Popup(860, 900, hasCloseButton: false);
        var stage = frame.Panel.AddSpotlight("Stage", At.TopRow(190, 380, Frames.Margin), Palette.Gold);
        return Finish(frame, new UIVideoSummonPopupComponents
        {
            textDesc = frame.Panel.AddLabel("Desc", TextStyle.Heading, At.TopRow(104, 70, Frames.Margin)),
            goEffect_0 = Prize("Gear", "summon_gear"),
            goEffect_1 = Prize("Skills", "summon_skills"),
            goEffect_2 = Prize("Partners", "summon_partners"),
            textSummonTimes = stage.AddLabel("Times", TextStyle.Highlight with { Size = 76 }, At.BottomRight(36, 14, 220, 100), Alignment.Right),
            textDesc_1 = frame.Panel.AddLabel("Note", TextStyle.Body, At.TopRow(590, 100, Frames.Margin)),
        });

        // The three prizes lie on the same centre and none is hidden here, so which one shows is
        // settled through goEffect_0 to goEffect_2.
        Node Prize(string name, string picture) => stage.AddPicture(name, picture, At.Center(340, 340)).RectNode.Playing("ui_sway");
    }

    private static Node Finish(TitledFrame frame, UIVideoPopupComponents parts)
    {
        // Two buttons of 350, with 60 outside each and 40 between them, fill the popup's 860
        // exactly. The frame has no close button, so the violet one becomes _buttonClose.
        var watch = frame.Panel.AddTextButton("btn_Video", Tone.Blue, At.BottomRight(60, 48, 350, 120), "icon_ad");
        watch.Label.Saying("ad_watch");
        (parts.textTitle, parts._buttonVideo) = (frame.Title, watch.Button);
        (parts._buttonClose, parts.textCancle) = frame.Panel.AddTextButton("btn_Close", Tone.Violet, At.BottomLeft(60, 48, 350, 120));
        frame.Root.Add(parts);
        return frame.Root;
    }
}
