/*
 * Pins down how the small region is filled from its seed, how the dark lifts as soil opens, how a
 * damaged record of lifted dark is recovered, and how custom rule tiles match their neighbours.
 * Tests that need a mine call Open first, change cells through the tilemaps or SoilHelper, and
 * compare the picture that Chart draws.
 */
namespace Rubblefoot.Tests.Game.Mining;

public sealed class RegionTests : SmallMine
{
    // A saved mine is only its seed. If this fails, the change would reshape the mine of every player.
    [Fact]
    public void ASeedAlwaysGivesTheSameMap()
    {
        // Both zones show as "__" over "TT". Ore appears in the lower four rows alone, since the
        // upper layer has none to place.
        Open();
        Assert.Equal(
            """
            .#.....
            ##...#.
            ..__..#
            #.TT...
            ##o#.o.
            ####.##
            oo..__.
            .#o#TTo
            """.ReplaceLineEndings("\n"), Chart());
    }

    // The mine is filled at every start. Were the shared draws to follow its seed, every launch of a save would draw its summons alike.
    [Fact]
    public void FillingTheMineLeavesTheSharedDrawsWhereTheyWere()
    {
        Open();
        // The first shared draw after filling must equal the first of a new sequence with seed 1.
        // Had filling used up even one shared draw, this would be the second.
        Assert.Equal(new RandomSequence(1).Range(0, 1000), Rng.Range(0, 1000));
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 777 }, 777)]
    public void AFixedSeedComesFromTheListAndIsKept(int[] seeds, int expected)
    {
        Assert.Equal(expected, InitializationHelper.GetSeed(new RegionConfig { fixedSeed = 1, seeds = [.. seeds] }));
        // This config fixes no seed, so the same value can come only from what the first call
        // stored. An empty list stores 0.
        Assert.Equal(expected, InitializationHelper.GetSeed(new RegionConfig()));
    }

    [Fact]
    public void ZonesWithoutRoomAreDropped()
    {
        // Any two squares of 2 by 2 inside 3 by 3 share the middle cell, so one of the three asked
        // for fits and the others must be left out.
        var bound = new GridRect(0, 0, 3, 3);
        Assert.Equal([new GridRect(0, 0, 2, 2)], TilemapHelper.GenerateRandomRects(bound, bound, new(2, 2), count: 3, []));
    }

    [Fact]
    public void TheDarkLiftsFromAHollowAndItsWallsButNoFurther()
    {
        Open();
        // Makes the map plain soft soil around a hollow of 3 by 2 cells, just below the start.
        foreach (var cell in Maps.bound)
        {
            Maps.soil.tilemap[cell] = new GridRect(-1, -3, 3, 2).Contains(cell) ? null : Soft;
            Maps.treasure.tilemap[cell] = Maps.ore.tilemap[cell] = null;
        }
        // Takes five from soil that has one. The stored value checked below must be 0, not -4.
        SoilHelper.ChangeHp(Maps, Maps.StartCell, -5);

        Assert.StartsWith("??._.??\n?.___.?\n?.___.?\n??...??\n???????", Chart(withDark: true));
        Assert.Equal(0, Preferences.GetInt("storage_1_soil_hp_(0, -1)", -1));
        Assert.True(SoilHelper.IsSoilTileVisible(Maps, new(2, -3)));

        // This soil touches the hollow only at a corner. Lifting its dark by hand is not enough to
        // make it visible, as no cell beside it is open.
        var diagonal = new GridPoint(2, -4);
        Maps.dark.UpdateTile(diagonal, null);
        Assert.False(SoilHelper.IsSoilTileVisible(Maps, diagonal));
    }

    [Theory]
    [InlineData("{\"torn")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("[null]")]
    [InlineData(7)]
    public void ADamagedListOfLiftedDarkIsSetAsideAndTheTunnelsAreLitAgain(object damage)
    {
        Open();
        // Digs a shaft of three cells down from the start, with the ore removed first so that soil
        // is all there is to clear.
        foreach (var cell in new GridRect(0, -3, 1, 3))
        {
            Maps.ore.tilemap[cell] = null;
            SoilHelper.ChangeHp(Maps, cell, -5);
        }
        string before = Chart(withDark: true);
        if (damage is int number)
            Preferences.SetInt("storage_1_dark", number);
        else
            Preferences.SetString("storage_1_dark", (string)damage);

        Restart();
        // No seed is passed, so the mine is filled from the stored one and differs from before
        // only if the light is not restored.
        Open(seed: null);

        // One error naming the key is expected, and taking it here also shows that nothing else
        // was reported.
        Assert.Contains("storage_1_dark", Assert.Single(TakeErrors()));
        const string Kept = "storage_1_dark_damaged";
        Assert.Equal(damage, damage is int ? Preferences.GetInt(Kept) : Preferences.GetString(Kept));
        Assert.Equal(before, Chart(withDark: true));
    }

    [Fact]
    public void CustomRuleTilesMatchByClassAndTerrain()
    {
        // In order: no neighbour, the same class, another class without desert, and that class
        // with desert. An empty place matches NotThis but neither of the terrain codes, which need
        // a tile to compare with.
        Tile?[] neighbours = [null, new CustomTypeRuleTile(), new ExampleCustomRuleTile(), new ExampleCustomRuleTile { desert = true }];
        Assert.Equal([false, true, false, false], Matches(new CustomTypeRuleTile(), CustomTypeRuleTile.SameType));
        Assert.Equal([true, false, true, true], Matches(new CustomTypeRuleTile(), RuleTile.NotThis));
        Assert.Equal([false, false, true, false], Matches(new ExampleCustomRuleTile(), ExampleCustomRuleTile.SameTerrain));
        Assert.Equal([false, false, false, true], Matches(new ExampleCustomRuleTile(), ExampleCustomRuleTile.DifferentTerrain));

        IEnumerable<bool> Matches(RuleTile tile, int code) => neighbours.Select(neighbour => tile.Matches(code, neighbour));
    }
}
