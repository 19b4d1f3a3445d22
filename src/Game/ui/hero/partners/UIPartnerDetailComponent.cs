/*
 * Holds the detail popup's widgets, which UIPartnerDetailView fills with a partner's figures and
 * connects to its presenter's actions.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of <see cref="UIPartnerDetailView"/>.</summary>
public sealed class UIPartnerDetailComponent : UIBaseComponents
{
    public Button close = null!;
    public UIListItemComponent item = null!;

    /// <summary>Deploys or recalls.</summary>
    public Button present = null!;

    public Label presentText = null!;
    public Button intensify = null!;
    public Node intensifyReddot = null!;
}
