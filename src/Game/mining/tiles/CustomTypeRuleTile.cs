namespace Rubblefoot.Game.Mining;

/// <summary>A rule tile that joins up with every tile of its class.</summary>
public class CustomTypeRuleTile : RuleTile
{
    public const int SameType = 3;

    /// <summary>A designer's note.</summary>
    public string whatisthis { get; init; } = "what is this";

    public override bool Matches(int code, Tile? neighbour) => code switch
    {
        SameType => neighbour is CustomTypeRuleTile,
        NotThis => neighbour is not CustomTypeRuleTile,
        _ => base.Matches(code, neighbour),
    };
}
