/*
 * Checks a building of the first level together with the civilians in its windows, on the stage
 * that Arena provides. The constructor lays a ground, loads the level's field as the current map
 * and activates an area with buildings before it generates the house from it. The tests then let
 * time pass, break a room or fell the house, and look at who is left in Residents.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class BuildingTests : Arena
{
    private readonly NormalBuildingSprite house;

    public BuildingTests()
    {
        var ground = Assets.Require<Template>("Square").Instantiate(new Vector3(0, -1.4f, 0));
        (ground.LocalScale, ground.Layer) = (new Vector3(100, 1, 1), "Ground");
        SetRows("sprite", "GraphicType,ResourcesName", [.. Enumerable.Range(901, 6).Select(id => $"{id},2,box_Civilian")]);
        var field = new Field(levelId: 1);
        GameServer.GetInstance().map = new Map(field);
        var area = field.GetAreaIds().Select(field.GetArea).First(area => area.buildings.Count > 0);
        area.SetActive(true);
        SpawnHero();
        house = (NormalBuildingSprite)Sprites.GenerateSprite(area.buildings.Keys.First())!;
    }

    /// <summary>
    /// Built anew at each use, so a stored result such as the first group can be compared with
    /// later ones. The dying no longer count.
    /// </summary>
    private List<BaseSprite> Residents =>
        [.. Sprites.GetAllSprites().Where(sprite => sprite is { SpriteType: SPRITE_TYPE_BIOLOGY_CIVILIAN, IsDying: false })];

    [Fact]
    public void CiviliansComeAndGoInTheWindowsOneToARoomAndOutOfReach()
    {
        Tick();
        var first = Residents;
        Assert.InRange(first.Count, 2, 3);
        Run(3.9);
        Assert.Equal(first, Residents);

        for (int second = 0; second < 60; second++)
        {
            Run(1);
            Assert.InRange(Residents.Count, 2, 6);
            // A civilian hangs below the node of his room, so distinct parents mean one civilian
            // to a room.
            Assert.Distinct(Residents.Select(civilian => civilian.SpriteTransform.Parent));
            Assert.All(Residents, civilian => Assert.False(civilian.Border.IsEnable));
        }

        Assert.Empty(first.Intersect(Residents));
    }

    [Fact]
    public void ABrokenRoomThrowsItsCivilianOutUpsideDown()
    {
        Tick();
        // The highest one is taken, so that there is a fall to see. His room is found by its node,
        // which is his parent.
        var civilian = Residents.MaxBy(sprite => sprite.SpriteTransform.Position.Y)!;
        var room = house.building.GetUndamagedRooms().Single(room => room.graphic.Node == civilian.SpriteTransform.Parent);

        Bus.Notify(ENUM_MSG_TYPE.MSG_BUILDING_ROOM_BROKEN, house.SpriteID, room.id);
        Run(1);

        Assert.True(civilian.IsDying);
        Assert.Equal(-1, civilian.SpriteTransform.LocalScale.Y);
        Assert.Equal(house.building.BottomCenterPositon.Y, civilian.SpriteTransform.Position.Y, 0.1f);
    }

    [Fact]
    public void AFallenBuildingPaysAtOnceAndTakesItsCiviliansWithItLater()
    {
        // The damage is 10^6 times the hero's attack of 100, meant to fell the house in one cast.
        DefineSkill(11, "TargetMask=Building BaseDamage=1e6 ScopeType=3 ScopeSizeX=999");
        var skills = GameServer.GetInstance().Protagonist!.skillManager!;
        skills.EquipSkill(11);
        skills.Reset();
        var gold = CoinProxy.GetInstance().gold;

        skills.UseSkillById(11);
        Run(3.4);
        Assert.True(CoinProxy.GetInstance().gold > gold);
        // The gold is already paid while the house is still listed at 3.4 s; by 3.7 s the house
        // and its civilians are gone.
        Assert.True(Sprites.HasSprite(house.SpriteID));
        Run(0.3);

        Assert.False(Sprites.HasSprite(house.SpriteID));
        Assert.Empty(Residents);
    }
}
