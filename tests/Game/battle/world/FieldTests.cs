/*
 * Checks that a battle field can be built from missing or faulty content, that it cleans up after
 * itself, and that its teleport area looks like its start. Open loads the level table, puts a
 * chosen scenery name into level 1 and builds the field from it; PictureAt turns what the camera
 * draws into a list that can be compared.
 */
using Rubblefoot.Content;

namespace Rubblefoot.Tests.Game.Battle;

public class FieldTests : WorldTest
{
    [Fact]
    public void AMissingFieldFallsBackAndItsReleaseLeavesNoFireOrBody()
    {
        var field = Open("Nowhere");
        Assert.Contains("Nowhere", Assert.Single(TakeErrors()));
        // The fallback brings its own four areas but keeps the name that was asked for.
        Assert.Equal(("Nowhere", 4), (field.go.Name, new Map(field).areaCount));

        var area = field.GetArea(field.GetAreaIds()[0]);
        // A burning room gives the release an effect to remove, besides the bodies of the
        // buildings.
        field.GetBuilding(area.GetAllBuildingIds().First())!.GetRoom(0, 0)!.graphic.RoomFire();
        field.Release();
        Assert.Empty(EffectNames());
        Assert.Equal(1, Physics.BodyCount);
    }

    [Fact]
    public void AnAreaSortsItsLocationsPlacesPartnersAndSurvivesFaultyParts()
    {
        var config = new Node("cfg").Add<ConfigComponent>();
        // Given out of order on purpose: sorted by kind and then from left to right they stand at
        // 2 and 3 (kind 0), 10 (kind 1) and 1 (kind 2).
        foreach (var (kind, x) in new[] { (2, 1), (0, 2), (1, 10), (0, 3) })
            new Node("loc", config.Node) { Position = new(x, 0, 0) }.Add(new LocationComp { type = (LocationCompType)kind });
        var site = new Node("site");
        // Raised without a table id, so the area has to report the building and leave it out
        // instead of failing.
        Looks.All[0].Styles[0].Raise(site, new BuildingPlan { columns = 1, rows = 1 }, breakable: true);

        var area = new Area(new FieldStageData { id = 7, objects = [site] }, config, 0);
        Assert.Equal(["没有找到小关卡7的配置，使用默认值", "A building in area 7 has no table id"], TakeErrors());
        Assert.Empty(area.buildings);
        Assert.Equal([2, 3, 10, 1], area.GetLocationConfig().Select(location => location.Node.Position.X));
        // With no configuration for area 7 these positions come from the defaults.
        Assert.Equal((new Vector3(8.5f, 1.4f, 0), new Vector3(1.5f, -1.95f, 0)),
            (area.partnerStartPositions![2], area.partnerBirthPositions![4]));
    }

    [Fact]
    public void TheJumpFromTheTeleportAreaToTheFirstChangesNothingOnScreen()
    {
        var field = Open(Field.FallbackName);
        var teleport = field.GetAreaIds().Select(field.GetArea).Single(area => area.type == (int)AreaTypeEnum.Teleport);
        // The jump back to the start goes unseen only if both places draw the same sprites at the
        // same screen positions.
        Assert.Equal(PictureAt((teleport.left + teleport.right) / 2), PictureAt(0));
    }

    private Field Open(string name)
    {
        TableDatas.LoadCsv("level", File.ReadAllText(Path.Combine(Runtime.Assets.Folder, "CSVAssets", "level.csv")));
        LevelTableDataCenter.GetInstance().Init();
        // The name is swapped after Init has filled the table and before the field below reads it.
        LevelTableDataCenter.GetInstance().GetLevelTableData(1)!.levelResName = name;
        return new Field(1);
    }

    /// <summary>Every scenery and building picture on screen with its place, to within a few units; the weather moves by itself.</summary>
    private List<(string, int)> PictureAt(float x)
    {
        // Holds whatever moves with game time, so that two pictures taken one after the other can
        // be equal.
        Time.Scale = 0;
        Control.LookAt(new Vector3(x, 0, 0));
        Step();
        var list = new DrawList();
        Runtime.Draw(list);
        // Dividing by 4 makes places a few units wide, and the 0.1 moves the rounding edge away
        // from multiples of a half: 9.99 and 10 both give 3, where plain rounding could part
        // neighbours around such a value.
        return [.. list.Commands.ToArray().Where(command => command.Sprite is not null)
            .Select(command => (command.Sprite!.Name, (int)MathF.Round(command.Corners.Transform(command.ToScreen).Bounds.X / 4 + 0.1f)))];
    }
}
