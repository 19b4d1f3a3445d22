namespace Rubblefoot.Engine;

/// <summary>A tile that shows the pictures of the first rule that its neighbours meet, or else its own.</summary>
public class RuleTile : Tile
{
    /// <summary>The neighbour is this very tile.</summary>
    public const int This = 1;

    public const int NotThis = 2;

    public TileRule[] Rules { get; init; } = [];

    /// <summary>Whether a neighbour meets a code. Subclasses give meaning to the codes from 3 on, which anything meets here.</summary>
    public virtual bool Matches(int code, Tile? neighbour) => code switch
    {
        This => neighbour == this,
        NotThis => neighbour != this,
        _ => true,
    };

    public override Sprite? PictureAt(Tilemap map, GridPoint cell)
    {
        foreach (var rule in Rules)
        {
            if (Holds(rule, map, cell))
                return Scatter(rule.Pictures, cell);
        }
        return base.PictureAt(map, cell);
    }

    private bool Holds(TileRule rule, Tilemap map, GridPoint cell)
    {
        foreach (var (offset, code) in rule.Neighbours)
        {
            if (!Matches(code, map[cell + offset]))
                return false;
        }
        return true;
    }
}

/// <summary>The pictures of a <see cref="RuleTile"/> for cells where each of these neighbours meets its code.</summary>
public sealed record TileRule(Sprite[] Pictures, params (GridPoint Offset, int Code)[] Neighbours);
