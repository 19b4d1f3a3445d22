namespace Rubblefoot.Game.Mining;

/// <summary>A rule tile that tells two terrains apart among the tiles of its class.</summary>
public class ExampleCustomRuleTile : RuleTile
{
    public const int SameTerrain = 3;
    public const int DifferentTerrain = 4;

    /// <summary>A designer's note.</summary>
    public string whatisthis { get; init; } = "what is this";

    public bool desert { get; init; }

    public override bool Matches(int code, Tile? neighbour) => code switch
    {
        SameTerrain => neighbour is ExampleCustomRuleTile other && other.desert == desert,
        DifferentTerrain => neighbour is ExampleCustomRuleTile other && other.desert != desert,
        _ => base.Matches(code, neighbour),
    };
}
