namespace Rubblefoot.Game.UI;

/// <summary>The roster and the slots. Both lists are the partner system's own, so its changes show here at once.</summary>
public sealed class UIPartnerModel(List<PartnerMember> all, List<PartnerMember> presences) : UIModel
{
    public readonly List<PartnerMember> all = all;
    public readonly List<PartnerMember> presences = presences;

    /// <summary>The partner waiting to take a deployed one's place.</summary>
    public PartnerMember? selected;

    public bool doesShowIntensifyReddot => all.Exists(member => member.progress >= 1);
}
