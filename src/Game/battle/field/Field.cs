namespace Rubblefoot.Game.Battle;

/// <summary>The street on which a level is played, with its areas and their buildings. It lives as long as the level.</summary>
public sealed class Field
{
    public const string FallbackName = "Street_Day_01";

    /// <summary>A street built ahead of its level, hidden, for the frame that starts the level to take.</summary>
    private static readonly PerRun<Field?> prepared = new();

    private readonly Dictionary<int, Area> areas = [];
    private readonly int[] indices;
    private readonly Dictionary<int, Building> allBuildings = [];

    public Field(int levelId)
    {
        this.levelId = levelId;
        go = Instantiate(StreetName(levelId));
        fd = go.Require<FieldData>();

        Dictionary<int, ConfigComponent> configs = [];
        foreach (var config in go.GetAllBelow<ConfigComponent>())
            configs[config.id] = config;

        indices = [.. fd.stages.Select(stage => stage.id)];
        foreach (var (index, stage) in fd.stages.Index())
        {
            var area = new Area(stage, configs[stage.id], index);
            areas.Add(area.id, area);
            foreach (var (tableId, building) in area.buildings)
                allBuildings.Add(tableId, building);
        }
    }

    /// <summary>
    /// Builds the street of a level ahead and hides it, so that the frame which starts the level has less to do. The street is
    /// shown by <see cref="Open"/>, or given back there if another level starts.
    /// </summary>
    public static void Prepare(int levelId)
    {
        if (prepared.Value is not null || string.IsNullOrEmpty(StreetName(levelId)))
            return;
        var field = new Field(levelId);
        field.go.Active = false;
        prepared.Value = field;
    }

    /// <summary>Loads the template of a level's street ahead of <see cref="Prepare"/>, which then has only to copy it.</summary>
    public static void LoadTemplate(int levelId) => Assets.Load<Template>(StreetName(levelId));

    /// <summary>The street of a level: the one prepared for it, if any, shown, or else a new one.</summary>
    public static Field Open(int levelId)
    {
        var ready = prepared.Value;
        prepared.Value = null;
        if (ready?.levelId == levelId)
        {
            ready.go.Active = true;
            return ready;
        }
        ready?.Release();
        return new Field(levelId);
    }

    /// <summary>The area being played.</summary>
    public int currAreaId { get; set; }

    public int levelId { get; }
    public FieldData fd { get; }
    public Node go { get; }
    public int areaCount => indices.Length;

    public Area GetArea(int areaId) => areas[areaId];

    /// <summary>In playing order.</summary>
    public IReadOnlyList<int> GetAreaIds() => indices;

    public Building? GetBuilding(int tableId) => allBuildings.GetValueOrDefault(tableId);

    public void Release()
    {
        // Fires are effects of the world, not parts of the field, and would burn on into the next level.
        foreach (var room in go.GetAllBelow<RoomGraphic>(includeInactive: true))
            room.RemoveFireEffect();

        // The next field is built on the same spot within this frame; its bricks must not meet these.
        go.Active = false;
        go.Destroy();
    }

    private static string StreetName(int levelId) => LevelTableDataCenter.GetInstance().GetLevelTableData(levelId)?.levelResName ?? "";

    private static Node Instantiate(string name)
    {
        var template = Assets.Load<Template>(name);
        if (template is null)
            Log.Error($"prefabName : {name} 没找到, 用临时的 {FallbackName}");
        var root = (template ?? Assets.Require<Template>(FallbackName)).Instantiate(Vector3.Zero);
        root.Name = name;
        return root;
    }
}
