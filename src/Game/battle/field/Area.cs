namespace Rubblefoot.Game.Battle;

/// <summary>One stretch of a field, a screen wide, in which one fight takes place.</summary>
public sealed class Area
{
    /// <summary>From the hero to each partner slot.</summary>
    private static readonly Vector3[] offset =
        [new(-4.55f, 0, 0), new(-3.95f, 1.4f, 0), new(-1.5f, 1.4f, 0), new(-4.4f, -1.95f, 0), new(-1.5f, -1.95f, 0)];

    private readonly OrderedDictionary<int, Building> buildingsById = [];
    private readonly AreaCommonComp? commonConfig;

    public Area(FieldStageData stage, ConfigComponent cfg, int index)
    {
        (id, this.index, left, right) = (stage.id, index, stage.leftX, stage.rightX);
        gameObjects = [.. stage.objects];
        config = cfg;

        commonConfig = cfg.Node.GetBelow<AreaCommonComp>();
        if (commonConfig is null)
            Log.Error($"没有找到小关卡{id}的配置，使用默认值");
        else
            (type, isTimeLimit, limitTime) = ((int)commonConfig.type, commonConfig.isTimeLimit, commonConfig.limitTime);

        foreach (var data in gameObjects.SelectMany(node => node.GetAllBelow<BuildingData>()))
        {
            var building = new Building(data);
            if (building.tableId > 0)
                buildingsById.Add(building.tableId, building);
            else
                Log.Error($"A building in area {id} has no table id");
        }

        partnerStartPositions = PartnerPlacesAround(LocationCompType.主角在每一关的起始点);
        partnerBirthPositions = PartnerPlacesAround(LocationCompType.主角的出生点);
    }

    public int id { get; }

    /// <summary>The place in the playing order, from 0.</summary>
    public int index { get; }

    public float left { get; }
    public float right { get; }

    /// <summary>An <see cref="AreaTypeEnum"/> value.</summary>
    public int type { get; }

    public AreaTypeEnum Kind => (AreaTypeEnum)type;

    public bool isTimeLimit { get; }

    /// <summary>Seconds.</summary>
    public float limitTime { get; }

    public IReadOnlyList<Node> gameObjects { get; }

    /// <summary>By table id, in the order of the tree.</summary>
    public IReadOnlyDictionary<int, Building> buildings => buildingsById;

    public ConfigComponent config { get; }

    /// <summary>Where each partner slot walks to; null in an area without a start location.</summary>
    public Vector3[]? partnerStartPositions { get; }

    /// <summary>Where each partner slot is put first; null in an area without a birth location.</summary>
    public Vector3[]? partnerBirthPositions { get; }

    /// <summary>The name of the boss's portrait.</summary>
    public string boosName => commonConfig?.bossName ?? "";

    /// <summary>Showing the area also rebuilds its buildings, even when it was not hidden.</summary>
    public void SetActive(bool active)
    {
        foreach (var node in gameObjects)
            node.Active = active;
        if (!active)
            return;
        foreach (var building in buildingsById.Values)
            building.Reset();
    }

    /// <summary>Sorted by kind; those of one kind keep the order of the tree.</summary>
    public LocationComp[] GetLocationConfig() => [.. GetConfig<LocationComp>().OrderBy(location => location.type)];

    public T[] GetConfig<T>() where T : Component => [.. config.Node.GetAllBelow<T>()];

    public IEnumerable<int> GetAllBuildingIds() => buildingsById.Keys;

    public Building? GetBuilding(int buildingTableId) => buildings.GetValueOrDefault(buildingTableId);

    public Vector3[] GetPartnerSpawn() => Array.ConvertAll(GetConfig<PartnerSpawn>(), spawn => spawn.Node.Position);

    private Vector3[]? PartnerPlacesAround(LocationCompType kind) =>
        GetConfig<LocationComp>().LastOrDefault(location => location.type == kind) is { } hero
            ? Array.ConvertAll(offset, slot => hero.Node.Position + slot)
            : null;
}
