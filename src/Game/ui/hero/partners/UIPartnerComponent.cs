namespace Rubblefoot.Game.UI;

/// <summary>The widgets of <see cref="UIPartnerView"/>.</summary>
public sealed class UIPartnerComponent : UIBaseComponents
{
    public UIListComponent allPartners = null!;

    /// <summary>The five slots.</summary>
    public UIListComponent onlines = null!;

    /// <summary>Shows the partner that waits for a slot, in place of the roster.</summary>
    public Node selectedPartner = null!;

    public Label bonus = null!;
    public Button summon = null!;
    public Button intensify = null!;
    public Button close = null!;
    public RedpointNode intensifyReddot = null!;
}
