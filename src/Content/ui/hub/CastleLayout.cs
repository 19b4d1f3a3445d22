/*
 * Builds the castle page out of four entries: two wide wings, for the mine and the laboratory,
 * over two narrower sites. AddEntry makes the common parts, a picture button with a stock counter
 * and a lock cover, and AddWing adds the texts to the wings. The entries go into Goes with the
 * sites first and the mine last, which is the reverse of their order down the page.
 */
namespace Rubblefoot.Content;

/// <summary>The castle: a wide picture each for the mine and the laboratory, above the two building sites.</summary>
public sealed class CastleLayout : IContentPack
{
    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UICastleView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Page(1040);
        title.Saying("hub_tab_castle");
        root.Add(new UICastleComponents
        {
            buttonClose = close,
            Goes =
            [
                AddSite(panel, "TowerSite", "castle_tower_site", At.Top(764, 492, 250, -254)),
                AddSite(panel, "ForgeSite", "castle_forge_site", At.Top(764, 492, 250, 254)),
                AddWing(panel, UICastleItemHelper.Research, "Research", "castle_laboratory", At.Top(440, 1000, 306)),
                AddWing(panel, UICastleItemHelper.Mine, "Mine", "castle_mine", At.Top(116, 1000, 306)),
            ],
        });
        return root;
    }

    private static Node AddWing(Node panel, int index, string name, string picture, At at)
    {
        var parts = AddEntry(panel, name, picture, at, Palette.Veil.WithAlpha(0.66f));
        parts.textButton.Saying(UICastleItemHelper.GetButtonKey(index));
        // The key comes from the name and not the picture: "Research" gives castle_research_about,
        // although its picture is castle_laboratory.
        parts.Node.AddLabel("About", TextStyle.Small with { Color = Palette.Cream }, At.TopLeft(40, 100, 400, 84), Alignment.TopLeft)
            .Saying($"castle_{name}_about".ToLowerInvariant());
        return parts.Node;
    }

    private static Node AddSite(Node panel, string name, string picture, At at) =>
        AddEntry(panel, name, picture, at, Palette.Veil.WithAlpha(0.35f)).Node;

    private static UICastleItemComponents AddEntry(Node panel, string name, string picture, At at, Color veil)
    {
        var entry = panel.AddGroup(name, at);
        var face = entry.AddPicture("btn_Enter", picture, At.Fill()).Blocking().Node;
        var stock = face.AddPicture("Stock", "hub_counter", At.BottomLeft(58, 36, 230, 60)).Node;
        // The counter belongs to the face and is veiled with it. The name label is added to the
        // entry after the cover, so it stays readable over the veil.
        var cover = entry.AddPicture("Lock", "ui_round", At.Fill(4), veil).Blocking();
        // Wings are 1000 wide and sites 492. A wing's notice starts at 460, right of the name, and
        // is 520 wide; a site's is 452.
        bool isWide = entry.Width > 600;
        var notice = cover.Node.AddGroup("Notice", isWide ? At.Fill(entry.Width * 0.46f, 0, 20, 0) : At.Fill(20, 0, 20, 0));
        return entry.Add(new UICastleItemComponents
        {
            button = face.Add(new Button { PressScale = 0.98f }),
            goStock = stock,
            textButton = entry.AddLabel("Name", TextStyle.Title, At.TopLeft(40, 24, 400, 72), Alignment.Left),
            imageCoin = stock.AddIcon("Icon", "icon_ore", At.Left(-24, 76, 76)),
            textCoinNum = stock.AddLabel("Amount", TextStyle.Caption, At.Fill(56, 0, 20, 2), Alignment.Right),
            imageLockBg = cover,
            imageLock = notice.AddIcon("Icon", "icon_lock", At.Center(76, 76, y: 40)),
            textLock = notice.AddLabel("Text", TextStyle.Caption, At.Center(notice.Width, 96, y: -54)),
        });
    }
}
