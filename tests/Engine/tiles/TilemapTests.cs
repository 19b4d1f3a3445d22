/*
 * Covers the grid types and the tilemap: cell arithmetic, conversion to world space, copying, rule
 * tiles and culling. The constructor puts the map on a node at (10, 0, 5), so a conversion that
 * ignored the node would give wrong numbers.
 */
using System.Globalization;

namespace Rubblefoot.Tests.Engine.Tiles;

public sealed class TilemapTests : EngineTest
{
    private readonly Tilemap map;

    public TilemapTests() => map = new Node("map") { Position = new(10, 0, 5) }.Add<Tilemap>();

    [Fact]
    public void RectanglesAreHalfOpenAndRunRowByRow()
    {
        var rect = new GridRect(-1, -1, 2, 2);
        Assert.Equal<GridPoint>([new(-1, -1), new(0, -1), new(-1, 0), new(0, 0)], rect);
        Assert.Equal((true, false), (rect.Contains(rect.Min), rect.Contains(new(1, 0))));
        // The first pair shares cell (0, 0). The second only touches at x = 1, which the first
        // rectangle excludes.
        Assert.Equal((true, false), (rect.Overlaps(new(0, 0, 5, 5)), rect.Overlaps(new(1, 0, 5, 5))));
        Assert.Empty(new GridRect(0, 0, 0, 3));
    }

    [Fact]
    public void ACellsTextIsTheSameInEveryCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };
        string text = new GridPoint(3, -2).ToString();
        // The culture is restored before the assertion, so that a failed comparison does not leave
        // it changed.
        CultureInfo.CurrentCulture = usual;
        Assert.Equal("(3, -2)", text);
    }

    [Fact]
    public void CellsConvertThroughTheNodeAndRoundDown()
    {
        // Relative to the node the point is (-0.1, -2.1). Rounding down gives (-1, -3), where
        // truncation would give (0, -2).
        Assert.Equal(new GridPoint(-1, -3), map.WorldToCell(new(9.9f, -2.1f, 0)));
        Assert.Equal(new Vector3(9, -3, 5), map.CellToWorld(new GridPoint(-1, -3)));
        Assert.Equal(new Vector3(9.5f, -2.5f, 5), map.CellCenter(new(-1, -3)));
    }

    [Fact]
    public void ACloneStartsWithTheTilesAndThenGoesItsOwnWay()
    {
        map[new(-2, 1)] = map[new(3, -4)] = new Tile();
        var copy = map.CloneWithNode();
        copy[new(3, -4)] = null;
        // The cells (-2, 1) and (3, -4) span six columns and six rows. Clearing one in the copy
        // shrinks the copy's bounds alone.
        Assert.Equal((new GridRect(-2, -4, 6, 6), new GridRect(-2, 1, 1, 1)), (map.CellBounds, copy.CellBounds));
    }

    [Fact]
    public void ARuleTileFollowsItsNeighbours()
    {
        var (grass, soil) = (Picture(), Picture());
        var tile = map[default] = new RuleTile { Pictures = [soil], Rules = [new([grass], (new(0, 1), RuleTile.NotThis))] };
        Assert.Same(grass, map.PictureAt(default));
        map[new(0, 1)] = tile;
        Assert.Same(soil, map.PictureAt(default));
        // NotThis compares the tile object, not its type: another RuleTile above counts as
        // different, so grass returns.
        map[new(0, 1)] = new RuleTile();
        Assert.Same(grass, map.PictureAt(default));
    }

    [Fact]
    public void OnlyCellsInViewAreDrawn()
    {
        var tile = new Tile { Pictures = [Picture()] };
        foreach (var cell in new GridRect(-40, -40, 80, 80))
            map[cell] = tile;
        new Node("camera").Add(new Camera { Size = 5.9f });
        var list = new DrawList();
        Runtime.Draw(list);
        // The view reaches 5.9 units up and down and 5.9 * 1080 / 1920 = 3.32 sideways. That
        // touches rows -6 to 5 and columns -4 to 3 in world units, partly visible cells included.
        Assert.Equal(8 * 12, list.Commands.Length);
    }

    private static Sprite Picture() => new() { Name = "tile", Sheet = "", Bounds = new(-48, -48, 96, 96) };
}
