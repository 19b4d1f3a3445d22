/*
 * Builds the node trees of four start-up views: loading, login, agreement and document. Register
 * hands the catalog one builder method for each view. The two full screens stand on Frames.Overlay
 * and share the scenery of TitleScenery, while the two popups stand on Frames.Popup. Loading and
 * the popups also put a component on the root that holds references to the nodes their views work
 * with, so a node added for a view has to be assigned there too.
 */
namespace Rubblefoot.Content;

/// <summary>The loading screen, the title screen and the consent popup.</summary>
public sealed class StartUpLayouts : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UILoadingView, Loading);
        assets.AddTemplate(UIViewDefine.UILoginView, Login);
        assets.AddTemplate(UIViewDefine.UIAgreementView, Agreement);
        assets.AddTemplate(UIViewDefine.UIDocumentView, Document);
    }

    // It has no text: the texts are among what is being loaded.
    private static Node Loading()
    {
        var (root, panel) = Frames.Overlay();
        // The initialisers run in the order written, so the poster is added first and the logo
        // lies over it. Swapping the two would put the logo behind the poster.
        root.Add(new UILoadingBGFitScreen { m_rectTransBG = TitleScenery.AddPoster(panel), m_rectTransLOGO = TitleScenery.AddLogo(panel) });
        panel.AddGroup("Image", At.Bottom(170, 760, 56)).AddBar("slider", Tone.Gold, At.Fill());
        return root;
    }

    private static Node Login()
    {
        var (root, panel) = Frames.Overlay();
        TitleScenery.AddPoster(panel);
        TitleScenery.AddLogo(panel);
        panel.AddLabel("Tagline", TextStyle.Heading, At.BottomRow(70, 60, Frames.Margin)).Saying("title_tagline");

        // Shown by the view only when the start found the save damaged: it lies between the logo and the button, over the poster.
        panel.AddCard("SaveNotice", At.Bottom(430, 960, 300)).Hidden()
            .AddLabel("Text", TextStyle.CardBody, At.Fill(36, 24, 36, 30)).KeptClear();

        // The view pulses the button's first picture, which is the glow around it.
        var enter = panel.AddPicture("btn_Enter", "ui_glow", At.Bottom(70, 900, 340), Palette.Gold).Blocking().Node;
        // The button sits on the glow, whose picture of 900 by 340 takes the pointer, so a tap
        // well outside the 520 by 150 face still counts.
        enter.Add<Button>();
        enter.AddPicture("Face", Buttons.Face(Tone.Gold), At.Center(520, 150))
            .Node.AddLabel("Text", TextStyle.Title with { Size = 64 }, At.Fill(20, 0, 20, Buttons.Lip)).Saying("title_start");
        return root;
    }

    private static Node Agreement()
    {
        // With neither a closing backdrop nor a close button, btn_Accept is the one button that
        // this popup offers.
        var (root, panel, title, _) = Frames.Popup(900, 860, backdropCloses: false, hasCloseButton: false);
        panel.AddIcon("Hero", "icon_hero", At.Top(100, 150, 150));
        var accept = panel.AddTextButton("btn_Accept", Tone.Green, At.Bottom(50, 420, 124));
        // Each link is 400 wide, so they reach from -405 to -5 and from 5 to 405: inside the
        // popup's 900, with 10 between them.
        var (privacy, terms) = (Link("Privacy", -205), Link("Terms", 205));
        root.Add(new UIAgreementComponents
        {
            textTitle = title,
            textDesc = panel.AddCard("Card", At.TopRow(260, 330, Frames.Margin)).AddLabel("Text", TextStyle.CardBody, At.Fill(30, 16, 30, 24)),
            textSuperLink_0 = privacy,
            textSuperLink_1 = terms,
            superLinkPointer_0 = privacy.Node.Add<SuperLinkPointer>(),
            superLinkPointer_1 = terms.Node.Add<SuperLinkPointer>(),
            textAccept = accept.Label,
            _buttonAccept = accept.Button,
        });
        return root;

        Label Link(string name, float x)
        {
            var link = panel.AddLabel(name, TextStyle.Caption with { Color = Palette.Gold }, At.Bottom(192, 400, 64, x));
            // Lets the label itself receive the tap, which the SuperLinkPointer on the same node
            // needs.
            link.TakesPointer = true;
            return link;
        }
    }

    private static Node Document()
    {
        // The close button is left at its default here, and the component below relies on getting
        // one: its null check is silenced with an exclamation mark.
        var (root, panel, title, close) = Frames.Popup(960, 1560);
        var card = panel.AddCard("Card", At.Fill(Frames.Margin, 110, Frames.Margin, Frames.Margin));
        var scroll = card.AddList("Scroll", At.Fill(12, 16, 12, 16), padding: 24);
        var body = scroll.Content.AddLabel("Text", TextStyle.CardBody, At.TopRow(0, 0), Alignment.TopLeft);
        body.MinFontSize = 0;
        // The label is placed with no height and takes it from its text, so a longer document
        // makes the list's content taller and gives it more to scroll.
        body.Node.Add(new FitToContent { Height = true });
        root.Add(new UIDocumentComponents
        {
            textTitle = title,
            textBody = body,
            scrollRect = scroll,
            _buttonClose = close!,
        });
        return root;
    }
}
