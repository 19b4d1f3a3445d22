using Construction.Fracture2D;

namespace Rubblefoot.Game.Core;

/// <summary>Where start-up and the running level leave the objects that the rest of the game needs.</summary>
public sealed class GameServer : SingletonObject<GameServer>, IChangeUser
{
    private readonly Dictionary<string, IServiceHandler> _serviceMap = [];

    // Set once, during start-up.
    public EventHub eventHub = null!;
    public NativeNotificationInfo natNotifyInfo = null!;
    public BTTableDataCache BTTableCache = null!;
    public TableCache TableCache = null!;

    // Set by the running level, so null before the first one and, but for the map, between two.
    public ISpriteHelper? SpriteHelper;
    public LevelHelper? LevelHelper;
    public RoleSprite? Protagonist;
    public PartnerSprite?[]? partners;
    public IMap? map;

    public Fracture2DConfiguration? Configuration { get; private set; }

    public void RegisterService(string name, IServiceHandler handler) => _serviceMap[name] = handler;

    public void LoadFraConfiguration()
    {
        Configuration = ResourceManager.GetInstance().LoadAssets<Fracture2DConfiguration>("BuildingConfig");
    }

    public void ChangeUser() { }
}
