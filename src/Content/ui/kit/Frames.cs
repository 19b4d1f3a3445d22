namespace Rubblefoot.Content;

/// <summary>A screen's root and its "Panel", which takes the content.</summary>
public record Frame(RectNode Root, RectNode Panel);

/// <param name="Close">Null for a frame that was asked to have none.</param>
public sealed record TitledFrame(RectNode Root, RectNode Panel, Label Title, Button? Close) : Frame(Root, Panel);

/// <summary>What every screen starts from.</summary>
public static class Frames
{
    /// <summary>The strip of the five main tabs, at the bottom of the screen.</summary>
    public const float TabBarHeight = 170;

    /// <summary>The hub below the battle, tabs included.</summary>
    public const float HubHeight = 768;

    /// <summary>The currencies' strip at the top, which is drawn above every popup.</summary>
    public const float TopBarHeight = 116;

    /// <summary>The room that a title takes at the top of its panel.</summary>
    public const float TitleHeight = 100;

    /// <summary>From a panel's side to its content.</summary>
    public const float Margin = 40;

    /// <summary>A full-screen panel that shows and catches nothing by itself.</summary>
    public static Frame Overlay() => WithPanel(Root(), At.Fill());

    /// <summary>A bare panel over a backdrop, ready for the popup clips.</summary>
    /// <param name="backdropCloses">The backdrop swallows taps either way.</param>
    public static Frame Dimmed(At panel, bool backdropCloses = true)
    {
        var root = Root();
        root.AddClips("ui_popup_open", "ui_popup_close");
        root.Add<AnimationEventListener>();
        var backdrop = root.AddGroup("BG", At.Fill());
        backdrop.Add<WidgetGroup>(); // First, so that the clips fade the group and the veil keeps its own alpha.
        backdrop.Add(new Picture { Color = Palette.Backdrop });
        backdrop.Add(new Button { Interactable = backdropCloses, PressScale = 1, TakesHeldPress = false });
        return WithPanel(root, panel);
    }

    /// <summary>A framed popup with a ribbon for its title.</summary>
    public static TitledFrame Popup(float width, float height, bool backdropCloses = true, bool hasCloseButton = true)
    {
        var (root, panel) = Dimmed(At.Center(width, height, y: -TopBarHeight / 4), backdropCloses);
        return Decorate(root, panel, hasCloseButton);
    }

    /// <summary>The popup's look on a panel of its own, for one that opens inside another screen.</summary>
    public static TitledFrame Decorate(RectNode root, RectNode panel, bool hasCloseButton = true)
    {
        panel.AddPicture("Frame", "ui_panel", At.Fill()).Blocking();
        var ribbon = panel.AddPicture("Ribbon", "ui_title", At.Top(-40, MathF.Min(panel.Width - 220, 680), 116)).Blocking().Node;
        var title = ribbon.AddLabel("Title", TextStyle.Title, At.Fill(60, 8, 60, 24)).KeptClear();
        return new TitledFrame(root, panel, title, hasCloseButton ? panel.AddCloseButton(CloseCorner(panel)) : null);
    }

    /// <summary>Where a popup has its way out: astride the corner, but never against the edge of the screen.</summary>
    public static At CloseCorner(RectNode panel) => At.TopRight(MathF.Max(-10, 24 - (Screen.Width - panel.Width) / 2), -26, 96, 100);

    /// <summary>A page that stands on the main tabs and leaves them in reach, or with <paramref name="coversTabs"/> hides them.</summary>
    public static TitledFrame Page(float height, bool coversTabs = false, bool hasCloseButton = true)
    {
        var (root, panel) = WithPanel(Root(), At.BottomRow(coversTabs ? 0 : TabBarHeight, height));
        panel.AddPicture("Frame", "ui_page", At.Fill()).Blocking();
        var title = panel.AddLabel("Title", TextStyle.Title, At.TopRow(20, 76, 140)).KeptClear();
        return new TitledFrame(root, panel, title, hasCloseButton ? panel.AddCloseButton(At.TopRight(20, 22, 84, 80)) : null);
    }

    private static RectNode Root() => new RectNode("Screen") { Size = Screen.Size };

    private static Frame WithPanel(RectNode root, At at)
    {
        var panel = root.AddGroup("Panel", at);
        panel.Add<WidgetGroup>();
        return new Frame(root, panel);
    }
}
