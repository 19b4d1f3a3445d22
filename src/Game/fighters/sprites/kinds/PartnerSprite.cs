namespace Rubblefoot.Game.Fighters;

/// <summary>One of the small companions that fight beside the hero.</summary>
public sealed class PartnerSprite : TeamSprite
{
    public PartnerSprite(int sprID, int sprType, string tableId) : base(sprID, sprType, tableId) => InitBehaviour("Partner");
}
