/*
 * Fills a widget and lets the value decide whether it shows: the text, slider and picture setters
 * switch the node through SetActive before they write. SetActive ends in UICommonTools, which
 * leaves alone a node that is missing or already in the wanted state. An empty picture name loads
 * nothing, so the hidden widget keeps its old sprite.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Setters that show a widget only when it has something to show, and pass over one that the layout lacks.</summary>
public static class UIHelper
{
    public static void SetActive(Node? go, bool active) => UICommonTools.SetActive(go, active);

    public static void SetActive(Component? comp, bool active) => SetActive(comp?.Node, active);

    public static void SetText(Label? tmp, string? text)
    {
        SetActive(tmp, !string.IsNullOrEmpty(text));
        tmp?.Text = text;
    }

    public static void SetSlider(Slider? tmp, float val)
    {
        // Zero still shows the slider; a negative value such as -1 hides it.
        SetActive(tmp, val >= 0);
        tmp?.Value = val;
    }

    public static void SetImage(Picture? image, string atlas, string? name, bool nativeSize = false)
    {
        SetActive(image, !string.IsNullOrEmpty(name));
        if (image is null || string.IsNullOrEmpty(name))
            return;
        image.Sprite = ResourceManager.GetInstance().LoadSpriteImage(atlas, name);
        if (nativeSize)
            image.SetNativeSize();
    }

    public static void SetSpriteRender(SpriteRenderer? sr, string atlas, string? filename)
    {
        SetActive(sr, !string.IsNullOrEmpty(filename));
        if (!string.IsNullOrEmpty(filename))
            sr?.Sprite = ResourceManager.GetInstance().LoadSpriteImage(atlas, filename);
    }

    public static void SetSpriteRenderSize(SpriteRenderer? sr, float size)
    {
        // Scales by the sprite's width, so a size of 2 with a sprite 50 wide gives 0.04. Set the
        // sprite first, as without one the scale stays as it was.
        if (sr?.Sprite is { } sprite)
            sr.Node.LocalScale = new Vector3(size / sprite.Size.X);
    }

    public static void SetList(UIList? uIList, IEnumerable<IUIListData>? datas) => uIList?.Set(datas);

    public static T? GetComponent<T>(Node? go, string path) where T : Component => go?.Find(path)?.Get<T>();
}
