using Construction.Fracture2D;

namespace Rubblefoot.Game.Core;

/// <summary>Where start-up and the running level leave the objects that the rest of the game needs.</summary>
public sealed class GameServer : SingletonObject<GameServer>, IChangeUser
{
    private readonly Dictionary<string, IServiceHandler> _serviceMap = [];
    private Fracture2DConfiguration? _configuration;
    private ISpriteHelper? _spriteHelper;

    // Set once, during start-up.
    public EventHub eventHub = null!;
    public NativeNotificationInfo natNotifyInfo = null!;
    public BTTableDataCache BTTableCache = null!;
    public TableCache TableCache = null!;

    // Set by the running level, so null before the first one and, but for the map, between two.
    public ISpriteHelper? SpriteHelper { get => _spriteHelper; set => _spriteHelper = value; }
    public LevelHelper? LevelHelper;
    public RoleSprite? Protagonist;
    public PartnerSprite?[]? partners;
    public IMap? map;

    public Fracture2DConfiguration? Configuration => _configuration;

    public void RegisterService(string name, IServiceHandler handler) => _serviceMap[name] = handler;

    public void LoadFraConfiguration() =>
        _configuration = ResourceManager.GetInstance().LoadAssets<Fracture2DConfiguration>("BuildingConfig");

    public void ChangeUser() { }
}
