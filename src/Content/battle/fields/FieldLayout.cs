namespace Rubblefoot.Content;

/// <summary>Lays a field out from its plan: areas of one screen each, side by side. Places within an area count from its middle.</summary>
public static class FieldLayout
{
    /// <summary>The height on which buildings stand.</summary>
    public const float GroundY = -0.9f;

    private const float AreaWidth = BattleCamera.ViewWidth;
    private const float OffScreen = AreaWidth / 2 + 0.9f;

    /// <summary>A boss is born this much farther out. Any more, and its entrance would end with part of it out of view.</summary>
    private const float BossMargin = 0.55f;

    private const float BuildingGap = 0.3f;

    /// <summary>
    /// Far enough right that the partners behind him are wholly in view. The partners' places around him span 3.35 units of height,
    /// which puts the rear row just in front of the buildings and the front row just above the skill bar.
    /// </summary>
    private static readonly Vector2 HeroStart = new(-0.3f, -2.35f);

    private static readonly Vector2 HeroBirth = HeroStart with { X = -OffScreen - 1 };

    /// <summary>Where monsters come to stand, each lane at its own distance so that they do not hide each other.</summary>
    private static readonly Vector2[] GroundLanes =
        [new(4.5f, -1.55f), new(2.9f, -1.8f), new(3.9f, -2.1f), new(2.6f, -2.4f), new(4.6f, -2.65f), new(3.3f, -2.95f), new(4.2f, -3.25f)];

    private static readonly Vector2[] BossLanes = [new(3.4f, -2.3f)];
    /// <summary>
    /// Posts between the column of buttons down the right edge of the sky and the diamonds' counter above, so that a plane which comes
    /// straight down to one passes under neither.
    /// </summary>
    private static readonly Vector2[] AirLanes = [new(2.9f, 1.9f), new(2.0f, 2.3f), new(2.6f, 2.75f), new(2.2f, 3.1f)];

    /// <summary>Where planes are born, above the top of the picture: the side buttons fill the sky's edges from top to bottom.</summary>
    private const float AboveSky = BattleCamera.Y + BattleCamera.Size + 0.2f;

    public static Node Build(FieldPlan plan)
    {
        var field = new Node(plan.name);
        var look = Looks.Named(plan.look);
        look.AddScenery(field, plan.start * AreaWidth);

        var stages = field.Add<FieldData>().stages;
        foreach (var (index, area) in plan.areas.Index())
        {
            float middle = index * AreaWidth;
            var objects = Place($"area_{index}", field, new(middle, 0));
            var config = Place($"cfg_{index}", field, new(middle, 0)).Add(new ConfigComponent { id = index + 1 });
            stages.Add(new FieldStageData
            {
                id = config.id,
                leftX = middle - AreaWidth / 2,
                rightX = middle + AreaWidth / 2,
                objects = [objects],
            });

            AddSettings(config.Node, area, isFirst: index == 0);
            if (area.kind == AreaTypeEnum.Teleport)
            {
                // The camera jumps from here to the first area, so this one wears the same fronts.
                AddBuildings(objects, plan.areas[0].buildings, look, breakable: false);
                continue;
            }
            AddBuildings(objects, area.buildings, look, breakable: true);
            AddMonsters(config.Node, area);
            if (area.kind == AreaTypeEnum.Common)
                AddCivilians(config.Node, plan.civilians);
        }
        return field;
    }

    private static void AddSettings(Node config, AreaPlan area, bool isFirst)
    {
        new Node("config", config).Add(new AreaCommonComp
        {
            type = area.kind,
            isTimeLimit = area.limit > 0,
            limitTime = area.limit,
            bossName = area.boss,
        });
        Place("start", config, HeroStart).Add(new LocationComp { type = LocationCompType.主角在每一关的起始点 });

        // The camera cuts to a boss area, and the team walks into the picture as it does at the start.
        if (isFirst || area.kind == AreaTypeEnum.Boss)
            Place("birth", config, HeroBirth).Add(new LocationComp { type = LocationCompType.主角的出生点 });
        if (isFirst)
            Place("camera", config, Vector2.Zero).Add(new LocationComp { type = LocationCompType.当前大关起始摄影机的位置 });
    }

    /// <summary>A row that ends near the right edge of the view; a narrow one moves left, to within reach of the hero's fist.</summary>
    private static void AddBuildings(Node area, BuildingPlan[] buildings, Look look, bool breakable)
    {
        float width = buildings.Sum(building => building.columns + BuildingGap);
        float left = MathF.Min(AreaWidth / 2 - width, HeroStart.X + 2.5f);
        foreach (var building in buildings)
        {
            var node = Place($"building_{building.id}", area, new(left + building.columns / 2f, GroundY));
            look.Styles[building.variant % look.Styles.Length].Raise(node, building, breakable);
            left += building.columns + BuildingGap;
        }
    }

    private static void AddMonsters(Node config, AreaPlan area)
    {
        new Node("rule", config).Add(new SpawnRule
        {
            spawnCount = area.monsters.Length,
            monsterIds = [.. area.monsters],
            spawnTimeMinMillisecondTime = area.interval * 3 / 4,
            spawnTimeMaxMillisecondTime = area.interval * 5 / 4,
        });
        float birthX = OffScreen + (area.kind == AreaTypeEnum.Boss ? BossMargin : 0);
        foreach (var lane in area is { kind: AreaTypeEnum.Boss, monsters.Length: 1 } ? BossLanes : GroundLanes)
            AddSpawn(config, "monster_sp", new MonsterSpawn(), lane with { X = birthX }, lane);
        foreach (var lane in AirLanes)
            AddSpawn(config, "plane_sp", new PlaneSpawn(), lane with { Y = AboveSky }, lane);
    }

    /// <summary>
    /// They flee along both sides of the street. None is born before the camera has arrived, or it would appear in plain view.
    /// </summary>
    private static void AddCivilians(Node config, int[] ids)
    {
        if (ids.Length == 0)
            return;
        foreach (var (y, direction) in new[] { (-1.2f, -1), (-3.7f, 1) })
        {
            var spawn = new CivilianSpawn { civilianArray = ids, minIntervalMillisecondTime = 1500, maxIntervalMillisecondTime = 5000 };
            AddSpawn(config, "civilian_sp", spawn, new(-direction * OffScreen, y), new(direction * OffScreen, y));
        }
    }

    private static void AddSpawn(Node config, string name, SpawnPointComp spawn, Vector2 begin, Vector2 end)
    {
        var node = new Node(name, config);
        (spawn.beginPoint, spawn.endPoint) = (Place("begin", node, begin), Place("end", node, end));
        node.Add(spawn);
    }

    private static Node Place(string name, Node parent, Vector2 at) => new(name, parent) { LocalPosition = at.WithZ(0) };
}
