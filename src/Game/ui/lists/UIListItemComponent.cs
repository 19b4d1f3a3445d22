namespace Rubblefoot.Game.UI;

/// <summary>The widgets of a list item, of which a layout may leave out any.</summary>
public sealed class UIListItemComponent : UIBaseComponents
{
    public Label? name;
    public Picture? frame;
    public Picture? icon;
    public Label? quality;
    public Label? level;
    public Label? progressText;
    public Slider? progress;
    public Button? add;
    public Button? root;
    public Picture? frameOnline;
    public Node? lockHint;
    public ClipPlayer? unlockAnim;
    public Node? addHint;
    public Node? toAdd;
    public Node? toRemove;
    public Node? wearing;
    public Node? lack;
    public Node? uplevel;
    public Node? hand;
    public Label? value;
    public UIListComponent? properties;
}
