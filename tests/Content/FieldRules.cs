/*
 * Checks built fields, the buildings in them, a few battle assets, and the balance between waves
 * and bosses. CheckField does most of the work: it joins a field's stages to their configuration
 * nodes by id, checks the order of the areas, then hands areas to CheckArea and buildings to
 * CheckBuilding. CheckBuilding also serves the test of looks, which lays out its own buildings.
 * The two balance tests use no helper of these but compute health and attack from
 * "sprite_property", where a figure is split into a number and a power of ten.
 */
using Construction.Fracture2D;
using Rubblefoot.Content;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

/// <summary>What the level flow takes for granted about fields, buildings and the battle's other assets.</summary>
public sealed class FieldRules : ContentCheck
{
    /// <summary>How far left of the hero the last partner stands.</summary>
    private const float PartnerReach = 4.55f;

    [Fact]
    public void EveryLevelsFieldCanBePlayedToItsEnd()
    {
        // The fallback field is held to the main line's rules, so it too needs common areas, a
        // teleport and a timed boss.
        CheckField(Field.FallbackName, LEVEL_TYPE_MAIN);
        foreach (var level in Rows("level"))
            CheckField(level.Text("LevelResName"), level.Int("Type"));
    }

    [Fact]
    public void EveryLookAndBuildingStyleHasItsPictures()
    {
        foreach (var look in Looks.All)
        {
            // Makes one building of 4 by 5 cells for each style, with the style's index as its
            // variant. A look with three styles gives variants 0, 1 and 2.
            BuildingPlan[] buildings = [.. look.Styles.Select((_, i) => new BuildingPlan { columns = 4, rows = 5, variant = i })];
            var field = new Template(look.Name, () => FieldLayout.Build(new FieldPlan
            {
                look = look.Name,
                areas = [new() { buildings = buildings }]
            }));
            field.Root.GetAllBelow<BuildingData>().ForEach(building => CheckBuilding(building, look.Name));
            foreach (string picture in look.Weather.Pictures)
                Expect(Assets.Load<Sprite>(picture) is not null, look.Name, $"there is no picture {picture}");
        }
    }

    [Fact]
    public void TheBattlesOwnAssetsAreAsTheCodeExpects()
    {
        string[] looping = ["ef_fire_01", "ef_srteet_feng01"];
        foreach (string name in looping.Concat(["ef_victory_01", "ef_grumvald_buff01", "ef_boon_00", "ef_boon_3d4df"]))
        {
            var root = Assets.Require<Template>(name).Root;
            // Compares a nullable bool with a bool, so a root without an emitter yields null and
            // fails for looping and single effects alike.
            Expect(root.Get<ParticleEmitter>()?.Loop == looping.Contains(name), name,
                "the root's emitter must loop exactly when the effect does");
            foreach (string picture in root.GetAllBelow<ParticleEmitter>().SelectMany(emitter => emitter.Style?.Pictures ?? []))
                Expect(Assets.Load<Sprite>(picture) is not null, name, $"there is no picture {picture}");
        }

        var config = Assets.Require<Fracture2DConfiguration>("BuildingConfig");
        var stages = config.DamageSettings.ElementStage;
        // Sorting downwards must leave the list as it is. Equal neighbours pass; a stage higher
        // than the one before it does not.
        Expect(stages.Count == 5 && stages.SequenceEqual(stages.OrderDescending()), "BuildingConfig", "needs five falling stages");
        // An empty list sums to 0 and fails, as does one whose proportions are all 0.
        Expect(config.DrunkenSettings.Techniques.Sum(technique => technique.Proportion) > 0, "BuildingConfig", "needs a technique");
        Expect(Assets.Require<Template>("Square").Root.Get<Body>() is { IsFixed: true, Mass: > 0 }, "Square",
            "needs a fixed body with a mass");
    }

    /// <summary>
    /// The hero meets the boss healed but goes from wave to wave with what the last one left him. So what a street's waves cost him, when
    /// he fells their enemies one by one as they come, must be no more than its boss costs him, or its ordinary waves beat a hero whom
    /// the boss cannot.
    /// </summary>
    [Fact]
    public void NoStreetsWavesAreHarderThanItsBoss()
    {
        foreach (var level in Rows("level").Where(row => row.Int("Type") == LEVEL_TYPE_MAIN))
        {
            string name = level.Text("LevelResName");
            var root = Assets.Require<Template>(name).Root;
            var configs = root.GetAllBelow<ConfigComponent>().ToLookup(config => config.id, config => config.Node);
            // Groups the configuration nodes by area type. Single throws unless a stage has
            // exactly one configuration and that holds exactly one AreaCommonComp.
            var areas = root.Require<FieldData>().stages.Select(stage => configs[stage.id].Single())
                .ToLookup(area => area.GetAllBelow<AreaCommonComp>().Single().type);
            // Cost runs once per area, so the enemies of one wave do not add to the time spent on
            // the next. Teleport areas are left out.
            double waves = areas[AreaTypeEnum.Common].Sum(Cost), boss = areas[AreaTypeEnum.Boss].Sum(Cost);
            // The tables round each figure to a few digits.
            Expect(waves <= boss * 1.01, name, $"its waves cost the hero {waves / boss:0.00} times what its boss does");
            Assets.UnloadUnused();
        }

        // Adds up attack times the health the hero must get through before that enemy falls. With
        // attacks 2 and 3 and healths 10 and 20, the cost is 2 * 10 + 3 * (10 + 20) = 110. The
        // order of the ids matters, and since the hero's own strength is left out, only the ratio
        // of two costs means anything.
        double Cost(Node area)
        {
            double cost = 0, health = 0;
            foreach (int id in area.GetAllBelow<SpawnRule>().SelectMany(rule => rule.monsterIds))
                cost += Figure(id, "Attack") * (health += Figure(id, "HP"));
            return cost;
        }

        // The var pattern matches whatever Row returns and is there to name the row. A number of
        // 1.5 with a power of 3 gives 1500.
        double Figure(int id, string what) => Row("sprite_property", id) is var row
            ? row.Float($"{what}_num") * Math.Pow(10, row.Int($"{what}_power")) : 0;
    }

    /// <summary>
    /// A hero who falls short at a boss runs out of time before he runs out of health, so a boss that comes back in a later district
    /// must take no longer to fell than that district's own: at one strength, every boss of the main line has the same health.
    /// </summary>
    [Fact]
    public void EveryBossOfTheMainLineHasOneHealthAtAStrength()
    {
        const int FirstStrength = 100_100;
        // Keeps the last two digits of a boss's id and puts them on FirstStrength, so 100207 and
        // 100307 both become 100107 and Distinct leaves one. Bosses are thereby compared at one
        // strength, wherever they stand.
        var bosses = Fields.PlansIn(Runtime.Assets.Folder).Where(plan => plan.name.StartsWith("Street_", StringComparison.Ordinal))
            .SelectMany(plan => plan.areas).Where(area => area.kind == AreaTypeEnum.Boss).SelectMany(area => area.monsters)
            .Select(id => FirstStrength + id % 100).Distinct().Order().ToList();
        // Groups the bosses by health, so one group means one health for all. The keys are
        // compared exactly, without a tolerance.
        var healths = bosses.ToLookup(id => Row("sprite_property", id) is var row ? row.Float("HP_num") * Math.Pow(10, row.Int("HP_power")) : 0);
        // Fewer than two bosses would leave nothing to compare, so that fails too, for instance
        // when no plan's name has the prefix.
        Expect(bosses.Count > 1 && healths.Count == 1, "sprite_property",
            $"the main line's bosses have different healths: {string.Join(", ", healths.Select(group => $"{group.Key} for {string.Join(' ', group)}"))}");
    }

    /// <summary>
    /// The steps build on each other: the field must load, then ids must pair stages with
    /// configurations, and only then are areas and buildings looked at. A failure in either of the
    /// first two ends the check of this field.
    /// </summary>
    private void CheckField(string name, int levelType)
    {
        if (Assets.Load<Template>(name)?.Root is not { } root)
        {
            Expect(false, name, "there is no such field");
            return;
        }

        // A lookup gives an empty group for an unknown id where a dictionary would throw, so a
        // stage without a configuration is counted as 0 below.
        var configs = root.GetAllBelow<ConfigComponent>().ToLookup(config => config.id, config => config.Node);
        var stages = root.Require<FieldData>().stages;
        // Both halves are needed: two stages with the same id would each find one configuration,
        // and only the count of distinct ids shows it. The return keeps Single below from
        // throwing.
        if (!Expect(stages.All(stage => configs[stage.id].Count() == 1) && stages.DistinctBy(stage => stage.id).Count() == stages.Count,
            name, "each area needs its own id and one configuration"))
            return;

        // Keeps the order of the stages, so settings[i] belongs to stages[i]. The loop over areas
        // below relies on that.
        var settings = stages.ConvertAll(stage => configs[stage.id].Single().GetAllBelow<AreaCommonComp>().Single());
        // Writes the areas as the first letters of their types: two common areas, a teleport and a
        // boss give "CCTB".
        string order = string.Concat(settings.Select(area => area.type.ToString()[0]));
        if (levelType == LEVEL_TYPE_MAIN)
        {
            // "CCTB" passes. "TB" fails for want of a common area, and "CTCB" fails because
            // trimming the leading letters leaves "TCB".
            Expect(order is ['C', ..] && order.TrimStart('C') == "TB", name, "needs common areas, then the teleport, then the boss");
            Expect(settings[^1] is { isTimeLimit: true, limitTime: > 2 }, name, "the boss needs a time limit");
        }
        else
        {
            Expect(!order.Contains('T'), name, "a dungeon with a teleport never reaches its end in loop mode");
            // The first area is skipped because the level's own limit covers it. A dungeon with a
            // single area passes.
            Expect(settings.Skip(1).All(area => area.isTimeLimit), name, "the level's time limit ends with the first area");
        }

        foreach (var (index, stage) in stages.Index())
            CheckArea(stage, configs[stage.id].Single(), settings[index], index, $"{name}, area {index}");

        var monsters = root.GetAllBelow<SpawnRule>().SelectMany(rule => rule.monsterIds);
        // The condition reads as "if this is the gold dungeon, then some monster has Tag 1"; for
        // other level types the monsters are not looked up.
        Expect(levelType != LEVEL_TYPE_GOLDCOIN || monsters.Any(id => Row("monster", id).Int("Tag") == 1), name,
            "the gold dungeon needs a boss");

        var buildings = root.GetAllBelow<BuildingData>();
        Expect(buildings.DistinctBy(building => building.tableId).Count() == buildings.Count, name, "two buildings share an id");
        foreach (var building in buildings)
        {
            ExpectSprite(building.tableId, name, SPRITE_TYPE_BUILDING_NORMAL);
            Expect(Row("sprite", building.tableId).Int("GraphicType") == 3, name, $"building {building.tableId} needs GraphicType 3");
            CheckBuilding(building, name);
        }
        Assets.UnloadUnused();
    }

    private void CheckArea(FieldStageData stage, Node config, AreaCommonComp settings, int index, string place)
    {
        Expect(MathF.Abs(stage.rightX - stage.leftX - BattleCamera.ViewWidth) < 0.5f, place, "must be one view wide");
        var locations = config.GetAllBelow<LocationComp>().ToLookup(location => location.type, location => location.Node.Position.X);
        // One start far enough from the left edge is enough. With leftX at 0, a start at 4.6
        // passes and one at 4.5 does not.
        Expect(locations[LocationCompType.主角在每一关的起始点].Any(x => x - PartnerReach > stage.leftX), place,
            "needs a start with the partners in view");
        Expect(index > 0 || locations.Contains(LocationCompType.主角的出生点), place, "needs the hero's birthplace");
        // Comparing two bools checks both directions: the first area must have the camera point
        // and a later one must not.
        Expect(locations.Contains(LocationCompType.当前大关起始摄影机的位置) == (index == 0),
            place, "the first area, and no other, places the camera");

        var rules = config.GetAllBelow<SpawnRule>();
        var buildings = stage.objects.SelectMany(node => node.GetAllBelow<BuildingData>()).ToList();
        // Returns here because the checks below demand a spawn rule, which a teleport area must
        // not have.
        if (settings.type == AreaTypeEnum.Teleport)
        {
            Expect(rules.Count + buildings.Count == 0, place, "the teleport area must be empty");
            return;
        }

        Expect(settings.type != AreaTypeEnum.Boss || Assets.Load<Atlas>("Bossimage")?.Find(settings.bossName) is not null, place,
            $"\"{settings.bossName}\" is no boss portrait");
        Expect(buildings.All(building => building.Node.Require<BoxShape>().Bounds is var box && box.Left > stage.leftX
            && box.Right < stage.rightX), place, "a building is out of view");
        foreach (int id in config.GetAllBelow<CivilianSpawn>().SelectMany(spawn => spawn.civilianArray))
            ExpectSprite(id, place, SPRITE_TYPE_BIOLOGY_CIVILIAN);
        // Exactly one rule is allowed. Three births with five ids pass, three births with two ids
        // fail. The return protects the loop below, which reads rules[0].
        if (!Expect(rules is [{ spawnCount: > 0 } only] && only.monsterIds.Count >= only.spawnCount, place,
            "needs one spawn rule with an id for each birth"))
            return;

        foreach (int id in rules[0].monsterIds)
        {
            // ExpectSprite hands back the type even when it is a wrong one; anything but a plane
            // is then treated as a walker.
            bool flies = ExpectSprite(id, place, SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL, SPRITE_TYPE_BIOLOGY_PLANE) == SPRITE_TYPE_BIOLOGY_PLANE;
            var nests = config.GetAllBelow<SpawnPointComp>().FindAll(nest => nest.valid
                && (flies ? nest is PlaneSpawn : nest is MonsterSpawn));
            // Needed beside the next check, because All is true for an empty list.
            Expect(nests.Count > 0, place, $"{id} has nowhere to be born");
            // With edges at 0 and 10, an end point must lie between 0 and 9, and less than 4 above
            // or below zero.
            Expect(nests.All(nest => nest.endPoint.Position is var end && end.X > stage.leftX && end.X < stage.rightX - 1
                && MathF.Abs(end.Y) < 4), place, $"{id} may stop out of the hero's reach");
        }
    }

    /// <summary>
    /// Used for buildings from stored fields and for those laid out by the test of looks. The place
    /// only names them in messages.
    /// </summary>
    private void CheckBuilding(BuildingData building, string place)
    {
        var (node, (columns, rows)) = (building.Node, building.buildingSize);
        Expect(node is { Active: true, Layer: Layers.Default } && node.Get<BoxShape>() is not null, place,
            $"{node} must be active, on the default layer, with a box");

        var bricks = node.GetAllBelow<BrickData>();
        // Lists the cells row by row from the bottom: for two columns and two rows (0,0), (1,0),
        // (0,1), (1,1). The bricks must come in this very order, so a missing, doubled or
        // misplaced one fails.
        var cells = from y in Enumerable.Range(0, rows) from x in Enumerable.Range(0, columns) select new GridPoint(x, y);
        Expect(bricks.Select(brick => brick.position).SequenceEqual(cells), place, $"{node} needs one brick per cell");
        // A brick in row 3 must have its lower edge 3 units above GroundY. The tolerance of 0.001
        // allows for float rounding.
        Expect(bricks.All(brick => brick.spriteRenderer.WorldBounds is var box && Vector2.Distance(box.Size, Vector2.One) < 0.001f
            && MathF.Abs(box.Bottom - FieldLayout.GroundY - brick.position.Y) < 0.001f), place,
            $"{node}'s bricks must be unit squares stacked on the ground");
        // A missing "glass" node, renderer or sprite ends in null, which matches none of the names
        // below and so fails.
        var panes = bricks.Select(brick => brick.Node.Find("glass")?.Get<SpriteRenderer>()?.Sprite?.Name);
        Expect(panes.All(pane => pane is "img_multiple_loufang_4" or "img_multiple_loufang_5" or "img_multiple_loufang_14"), place,
            $"{node} has a brick without a whole pane");

        // Reads the horizontal positions in the order GetAllBelow returns the pieces; sorting them
        // must change nothing.
        var roofs = node.GetAllBelow<RoofData>().ConvertAll(roof => roof.Node.Require<SpriteRenderer>().WorldBounds.X);
        Expect(roofs.Count == columns && roofs.SequenceEqual(roofs.Order()), place,
            $"{node} needs one roof piece per column, left to right");
    }

    /// <returns>The sprite's type.</returns>
    private int ExpectSprite(int id, string place, params int[] types)
    {
        // These rows are only looked up, not read: a sprite placed in a field needs one in each of
        // the three tables.
        foreach (string table in new[] { "monster", "sprite_property", "sprite_skill" })
            Row(table, id);
        int type = Row("sprite", id).Int("Type");
        Expect(types.Contains(type), place, $"sprite {id} must be of type {string.Join(" or ", types)}");
        return type;
    }
}
