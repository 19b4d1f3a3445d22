namespace Rubblefoot.Game.UI;

/// <summary>The partner that the detail popup shows.</summary>
public sealed class UIPartnerDetailModel(PartnerMember member) : UIModel
{
    public readonly PartnerMember member = member;

    /// <summary>The popup's answer to the partner page: <see cref="member"/>, if it was to be deployed and found no free slot.</summary>
    public PartnerMember? selected;
}
