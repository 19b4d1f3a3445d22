/*
 * Turns an area's rules and spawn points into spawns, and gives each a SpawnAdaptor that holds its
 * nests. After Init and Launch the spawns keep their own timers and call ReportMessage at each
 * birth, which draws a sprite, picks a nest and passes both to the birthing callback. Set that
 * callback before Launch, and again after a Release, which drops it.
 */
namespace SpawnRuntime;

/// <summary>Brings an area's enemies and civilians onto the field. It runs on timers, so it goes on while the battle is paused.</summary>
public sealed class Breeder
{
    public enum BreederMsg { Hatching }

    public delegate void DelBirthing(Vector3 begin, Vector3 end, int tableID);

    private readonly List<Spawn> _spawns = [];
    private readonly Dictionary<Spawn, SpawnAdaptor> _adaptors = [];
    private readonly SimpleAdaptor _simpleAdaptorCtrl = new();
    private readonly MonsterAdaptor _monsterAdaptorCtrl = new();

    /// <summary>The spawn of the area's last rule, which alone gets the monster and plane points.</summary>
    private Spawn? _rule;

    private DelBirthing? _onBirthing;

    public void Init(Area area)
    {
        // Rules go before points, because the monster and plane points below need the rule's spawn
        // to exist.
        foreach (var rule in area.GetConfig<SpawnRule>())
            _rule = Adopt(SpawnUtils.CreateSpawn(rule, this), _monsterAdaptorCtrl);

        foreach (var point in area.GetConfig<SpawnPointComp>())
        {
            // Monster and plane points only add nests to the rule's spawn and are skipped when
            // there is none. A civilian point gets a spawn of its own.
            var served = point is MonsterSpawn or PlaneSpawn ? _rule : Adopt(SpawnUtils.CreateSpawn(point, this), _simpleAdaptorCtrl);
            if (served is not null)
                _adaptors[served].AddNest(Nest.At(point));
        }
    }

    public void SetBirthingCB(DelBirthing? onBirthing) => _onBirthing = onBirthing;

    public Spawn? RegisterSpawn(Spawn? spawn)
    {
        if (spawn is not null)
            _spawns.Add(spawn);
        return spawn;
    }

    public void Launch() => _spawns.ForEach(spawn => spawn.Launch());

    public void Reset() => _spawns.ForEach(spawn => spawn.Reset());

    public void SetSpawnEnable(bool enable) => _spawns.ForEach(spawn => spawn.Enable = enable);

    /// <summary>No more monsters will come.</summary>
    public bool HasFinished() => _rule?.HasFinished() ?? true;

    public void ReportMessage(BreederMsg msg, Spawn spawn)
    {
        if (msg != BreederMsg.Hatching)
            return;
        // The draw comes first because the sprite's type decides between air and ground nests. A
        // monster drawn here has left its spawn's list, even if no nest is found.
        var tableID = spawn.GetDerivant();
        if (FindNest(spawn, tableID) is { _nestData: var nest })
            _onBirthing?.Invoke(nest._beginPoint, nest._endPoint, tableID);
    }

    public void Release()
    {
        // Releasing comes before clearing, as it cancels each spawn's timer and the civilians'
        // listener.
        _spawns.ForEach(spawn => spawn.Release());
        _spawns.Clear();
        _adaptors.Clear();
        (_rule, _onBirthing) = (null, null);
    }

    private Spawn? Adopt(Spawn? spawn, IAdaptorController controller)
    {
        if (spawn is not null)
            _adaptors[spawn] = new SpawnAdaptor(controller);
        return RegisterSpawn(spawn);
    }

    private Nest? FindNest(Spawn spawn, int tableID)
    {
        // A bad table row or level setting costs one birth and is logged, so that the spawn's
        // timer callback can go on to the next.
        try
        {
            var spriteType = TableDatas.Get<int>(GameConstants.TABLE_SPRITE, tableID.ToText(), "Type");
            if (!_adaptors.TryGetValue(spawn, out var adaptor))
                return null;
            if (adaptor.Match(spriteType) is { } nest)
                return nest;
            Log.Error("Nest is null?");
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Log.Error($"策划关卡编辑器或Sprite表有毛病\n=\n{failure.Message}\n=");
        }
        return null;
    }
}
