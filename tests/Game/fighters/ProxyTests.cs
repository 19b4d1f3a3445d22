/*
 * Follows what skills put into the scene, namely bullets, buffs and summoned objects, from their
 * release to their disappearance. The constructor registers a template whose node is called
 * "proxy", and Proxies finds the live ones by that name. Use defines a skill, gives it to a new
 * hero and starts it, after which the tests advance time and compare positions, attributes and
 * hits.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class ProxyTests : Arena
{
    private const int Cast = 11, Inner = 12;
    private const string Bullet = "SkillAction=2 Param0=2 Param1=8 Param2=1 Param3=1 Param6=proxy";
    private const string Buff = "SkillAction=4 TargetCheck=0 ReleaseType=2 Param0=2 Param1=1 Param3=201 Param4=0.5 Param5=proxy";

    public ProxyTests() => Game.Runtime.Assets.AddTemplate("proxy", () => new Node("proxy"));

    /// <summary>
    /// Searches whole subtrees, because a summoned object may hang under another node and not be a
    /// root itself. The scene is searched again at each access.
    /// </summary>
    private static List<Node> Proxies => [.. Scene.Current.Roots.SelectMany(root => root.Subtree()).Where(node => node.Name == "proxy")];

    // The target's centre is 4 to the right of the hero's, at a height of 0.5.
    [Theory]
    [InlineData("", 0.5f, 0.42f)]
    [InlineData("Param2=2", 1.5f, 0.43f)]
    [InlineData("Param9=1 Param4=90", 13.4f, 1.55f)]
    public void ABulletFliesStraightInAnArcOrFromTheSkyAndHitsOnce(string cells, float highest, float seconds)
    {
        var target = Spawn(Grunt, 4);
        Use($"{Bullet} {cells}");

        var path = Follow(until: () => Hits.Count > 0);
        // Two more seconds give a bullet that failed to vanish the time to strike again, which
        // Assert.Single would reveal.
        Run(2);

        Assert.Equal(highest, path.Max(point => point.Y), 0.1f);
        // Follow records one point per proxy and frame, so the count is a time only while a single
        // bullet is in flight.
        Assert.Equal(seconds, path.Count / 60f, 0.05f);
        Assert.Equal(target.SpriteID, Assert.Single(Hits).SpriteID);
        Assert.Empty(Proxies);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    public void ABulletStopsAtWhatComesBetweenUnlessItIsForItsTargetOnly(int onlyTarget, float struckAt)
    {
        Spawn(Grunt, 4);
        Use($"{Bullet} Param5={onlyTarget}");
        // The bullet is released at the grunt at 4 before the nearer one exists, so the newcomer
        // stands in its way without having been its target.
        Tick();
        Spawn(Grunt, 2);

        Run(1);

        Assert.Equal(struckAt, X(Sprites.GetSprite(Assert.Single(Hits).SpriteID)!));
    }

    [Fact]
    public void ABulletWithoutATargetFliesAlongItsAngleForItsLife()
    {
        Use($"{Bullet} TargetCheck=0 Param4=180");
        // Follow tests its condition before it ticks, and would return an empty path if no proxy
        // were there yet.
        Tick();

        Assert.Equal(-16, Follow(until: () => Proxies.Count == 0).Min(point => point.X), 0.2f);
    }

    [Fact]
    public void ASeekerLoopsUntilATargetShowsAndThenDives()
    {
        Use($"{Bullet} TargetCheck=0 Param0=5 Param7=smart Param8=center");
        Run(2.5);
        Assert.Single(Proxies);
        Spawn(Grunt, 4);

        Run(2);

        Assert.Single(Hits);
        Assert.Empty(Proxies);
    }

    [Fact]
    public void BuffsAddUpAndEachTakesBackItsOwnAmount()
    {
        var hero = Use($"{Buff} Param2=101 ReleaseCount=2 ReleaseInterval=1 ReleaseTime=1.5");
        List<float> attack = [];

        // Samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. The buffs start at 0 and 1 and last two
        // seconds, so they overlap in the second sample only, and each adds half of the base 100.
        for (int second = 0; second < 4; second++)
        {
            Run(second == 0 ? 0.5 : 1);
            attack.Add(Value(hero, Attack));
        }

        Assert.Equal([150, 200, 150, 100], attack);
    }

    [Fact]
    public void AHeroWhoDiesUnderABuffOnMaximumHpLosesItExactlyOnce()
    {
        var hero = Use($"{Buff} Param2=102");
        Tick();
        Assert.Equal(1500, Value(hero, Hp), 1);

        hero.SpriteProperties[Hp] = -1;

        Assert.True(hero.IsDying);
        Assert.Equal(1000, Value(hero, MaxHp), 1);
        Sprites.Reset();
        // A new hero with exactly 1000 shows that the bonus was not taken off a second time by the
        // reset.
        Assert.Equal(1000, Value(SpawnHero(), Hp), 1);
    }

    [Theory]
    [InlineData("TargetCheck=0 Param2=summoner_1 Param5=0", new[] { "", "", "" }, 0)]
    [InlineData("TargetCheck=0 Param2=summoner_1 Param5=1", new[] { "summoner_1", "summoner_2" }, 0)]
    [InlineData("TargetCheck=1 Param2=center Param5=1", new[] { "", "", "" }, 3)]
    public void SummonedObjectsTakeTheirPlacesAndStrikeOnceWithTheirMastersAttack(string cells, string[] parents, float x)
    {
        // The inner skill is defined first, since the summoning skill refers to it by its id in
        // Param3.
        DefineSkill(Inner, "CDTime=0");
        Spawn(Grunt, 3);
        Use($"SkillAction=3 Param0=2 Param1=3 Param3={Inner} Param4=proxy {cells}");

        // The objects are still in place at 1.9 seconds, and by 2.1 they have struck and gone. In
        // the second case there are two places for three objects, so two appear.
        Run(1.9);
        Assert.Equal(parents, Proxies.Select(node => node.Parent?.Name ?? ""));
        Assert.All(Proxies, node => Assert.Equal(x, node.Position.X));
        Run(0.2);

        Assert.Empty(Proxies);
        Assert.Equal(parents.Select(_ => 100f), Hits.Select(hit => hit.Damage));
    }

    private RoleSprite Use(string cells)
    {
        DefineSkill(Cast, cells);
        var hero = SpawnHero(0, Cast);
        hero.skillManager!.UseSkillById(Cast);
        return hero;
    }

    private List<Vector3> Follow(Func<bool> until)
    {
        List<Vector3> path = [];
        // The cap of 600 frames, ten seconds at 60 a second, ends the loop when the condition is
        // never met.
        for (int frame = 0; frame < 600 && !until(); frame++)
        {
            Tick();
            path.AddRange(Proxies.Select(node => node.Position));
        }
        return path;
    }
}
