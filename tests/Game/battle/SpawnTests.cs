/*
 * Checks when, where and how often spawn points give birth, through a Breeder and through a
 * SpawnManager. A test hangs rules and spawn points on the shared config node, launches the
 * breeder or starts the manager's spawns, and then moves time on with Tick. Callbacks record each
 * birth in born as the point's x and the table ID. Points and rules go in before the launch, and
 * callbacks are set before births can begin.
 */
using Rubblefoot.Tests.Engine;
using SpawnRuntime;

namespace Rubblefoot.Tests.Game.Battle;

public sealed class SpawnTests : EngineTest
{
    private const int Walker = 1, Plane = 2, Civilian = 3;

    private readonly Node config = new("config");
    private readonly List<(float X, int TableID)> born = [];

    public SpawnTests()
    {
        TableDatas.LoadCsv("sprite", $"ID,Type\n{Walker},20\n{Plane},21\n{Civilian},10");
        GameServer.GetInstance().SpriteHelper = new SpriteManager();
        config.Add<AreaCommonComp>();
    }

    [Fact]
    public void EachListedMonsterComesOnceFromANestOfItsKind()
    {
        AddRule([.. Enumerable.Repeat(Walker, 200), Plane]);
        AddPoint(new MonsterSpawn(), x: 1);
        AddPoint(new MonsterSpawn(), x: 2);
        AddPoint(new MonsterSpawn { valid = false }, x: 3);
        AddPoint(new PlaneSpawn(), x: 9);
        var breeder = LaunchBreeder();
        // LaunchBreeder has already launched it, and a second launch must not add to the 201
        // births counted below.
        breeder.Launch();

        // With at most one birth a tick, 200 ticks cannot use up a list of 201.
        Tick(200);
        Assert.False(breeder.HasFinished());
        Tick(50);
        Assert.True(breeder.HasFinished());
        Assert.Equal([(1, Walker), (2, Walker), (9, Plane)], born.Distinct().Order());
        Assert.Equal(201, born.Count);
        // Joins the walkers' positions into a string such as 1121, in which neither nest may serve
        // four times running.
        Assert.DoesNotMatch("1111|2222", string.Concat(born.Select(birth => birth.X).Where(x => x != 9)));
    }

    [Fact]
    public void APlaneWithoutANestIsReportedAndUsedUp()
    {
        AddRule([Plane]);
        AddPoint(new MonsterSpawn(), x: 1);
        var breeder = LaunchBreeder();
        Tick(2);
        // The error is logged once and the plane counts as spent, or the breeder would never
        // finish.
        Assert.Equal(["Nest is null?"], TakeErrors());
        Assert.True(breeder.HasFinished() && born.Count == 0);
    }

    [Fact]
    public void CiviliansComeWithoutEndAndHoldNoAreaOpen()
    {
        AddPoint(NewCivilianPoint(), x: 4);
        var breeder = LaunchBreeder();
        Tick(30);
        // No rule lists any monster, so civilians still to come do not keep the breeder from being
        // finished.
        Assert.True(breeder.HasFinished());

        breeder.Release();
        Tick(30);
        // The 30 births all belong to the ticks before Release; the 30 ticks after it add none.
        Assert.Equal(Enumerable.Repeat((4f, Civilian), 30), born);
    }

    [Fact]
    public void TheSpawnManagerRunsBatchesAndCiviliansUntilItIsCleared()
    {
        var manager = new SpawnManager();
        // The manager turns a MonsterSpawn away by returning null.
        Assert.Null(manager.AddSpawn(AddPoint(new MonsterSpawn(), x: 0)));
        manager.AddSpawn(AddPoint(new NormalSpawn { tableID = Walker, batchMaxNumber = 3, intervalSecondTime = 200, gratis = true }, x: 1));
        manager.AddSpawn(AddPoint(NewCivilianPoint(), x: 4));
        foreach (var spawn in manager.GetSpawns())
        {
            // The handler is in place before Oviposition starts the births, so none goes
            // unrecorded.
            spawn.OnSpawningHandler = (begin, _, tableID, _) => born.Add((begin.X, tableID));
            spawn.Oviposition();
        }

        Tick(3);
        Assert.True(manager.AreAllNormalSpawnWorking());
        Tick(3);
        // After 600 ms the batch of three, 200 ms apart, is complete. WormsTotal leaves out the
        // six civilians born meanwhile.
        Assert.Equal((3, false), (manager.WormsTotal, manager.AreAllNormalSpawnWorking()));

        manager.Clear();
        Tick(10);
        Assert.Equal((3, 6), (born.Count(birth => birth == (1, Walker)), born.Count(birth => birth == (4, Civilian))));
        Assert.Equal(0, GameNotifycation.GetInstance().ListenerCount);
    }

    private static CivilianSpawn NewCivilianPoint() =>
        new() { civilianArray = [Civilian], minIntervalMillisecondTime = 50, maxIntervalMillisecondTime = 100 };

    private void AddRule(List<int> ids) =>
        config.Add(new SpawnRule
        {
            monsterIds = ids,
            spawnCount = ids.Count,
            spawnTimeMinMillisecondTime = 50,
            spawnTimeMaxMillisecondTime = 100,
        });

    private SpawnPointComp AddPoint(SpawnPointComp point, float x)
    {
        // Begin and end are the same node, so the x of a birth tells which point it came from.
        point.beginPoint = point.endPoint = new Node("point", config) { Position = new(x, 0, 0) };
        return config.Add(point);
    }

    private Breeder LaunchBreeder()
    {
        var breeder = new Breeder();
        breeder.Init(new Area(new FieldStageData(), config.Add<ConfigComponent>(), index: 0));
        breeder.SetBirthingCB((begin, _, tableID) => born.Add((begin.X, tableID)));
        breeder.Launch();
        return breeder;
    }

    /// <summary>Each tick is long enough for one birth.</summary>
    private void Tick(int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The clock moves first, so that the scheduler finds the birth due. The 100 ms match
            // the longest interval the tests set for breeders and civilians.
            Clock.Advance(TimeSpan.FromMilliseconds(100));
            Scheduler.GetInstance().Update();
        }
    }
}
