/*
 * Builds two message popups, one with a text card and one with a prize on a lit stage, and
 * registers a builder for each. Message and Reward lay out their own middle part, then hand the
 * frame and their components to Finish, which adds the shared title and OK button and attaches the
 * components to the root.
 */
namespace Rubblefoot.Content;

/// <summary>The message popup, with and without a reward.</summary>
public sealed class InfoLayouts : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIInfoView, Message);
        assets.AddTemplate(UIViewDefine.UIInfoRewardView, Reward);
    }

    private static Node Message()
    {
        var frame = Frames.Popup(900, 700, hasCloseButton: false);
        var card = frame.Panel.AddCard("Card", At.Fill(Frames.Margin, 150, Frames.Margin, 190));
        // The offset of -56 lifts about half of the 110-high icon over the card's edge. Its lower
        // edge is then at 54, just above the text, which starts at 60.
        card.AddIcon("Icon", "icon_book", At.Top(-56, 110, 110));
        return Finish(frame, Tone.Green, new UIInfoComponents
        {
            TextContent = card.AddLabel("Content", TextStyle.CardBody with { Size = 40 }, At.Fill(40, 60, 40, 30)),
        });
    }

    private static Node Reward()
    {
        var frame = Frames.Popup(820, 800, hasCloseButton: false);
        var stage = frame.Panel.AddSpotlight("Stage", At.TopRow(210, 390, Frames.Margin), Palette.Gold);
        var parts = new UIInfoRewardComponents
        {
            TextContent = frame.Panel.AddLabel("Content", TextStyle.Body, At.TopRow(96, 104, Frames.Margin)),
            ImageRewardType = stage.AddGroup("Prize", At.Center(0, 0, y: 36)).Playing("ui_prize_in").AddIcon("Icon", "icon_gold", At.Center(210, 210)),
            TextRewardCount = stage.AddLabel("Count", TextStyle.Highlight with { Size = 68 }, At.BottomRow(20, 90, 20)),
        };
        frame.Panel.AddConfetti(y: 80);
        return Finish(frame, Tone.Gold, parts);
    }

    /// <summary>
    /// Takes the base component type, so both popups fit. The button reaches 168 up from the
    /// panel's bottom (48 + 120), and callers must keep that clear: Message leaves 190 and Reward
    /// 200.
    /// </summary>
    private static Node Finish(TitledFrame frame, Tone tone, UIInfoComponents parts)
    {
        parts.TextTitle = frame.Title;
        (parts._button, parts.TextBtn) = frame.Panel.AddTextButton("btn_OK", tone, At.Bottom(48, 380, 120));
        frame.Root.Add(parts);
        return frame.Root;
    }
}
