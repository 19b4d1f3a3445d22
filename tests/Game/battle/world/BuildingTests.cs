/*
 * Covers the wrecking of buildings from three sides: whole buildings that are hit, fall and are
 * rebuilt; the splitting of a hit into blows by KungFuMaster; and single rooms or elements that
 * take damage. Raise gives a building whose feature receives hits, while Target and Element set up
 * bare elements with a Probe that records what reaches them. Blows and effects are often delayed,
 * so most checks follow a Run that lets them arrive.
 */
using Construction.Fracture2D;

namespace Rubblefoot.Tests.Game.Battle;

public class BuildingTests : WorldTest
{
    [Theory]
    [InlineData(2, 4, 1)]
    [InlineData(3, 5, 1)]
    [InlineData(3, 5, 8)]
    [InlineData(4, 5, 1)]
    [InlineData(4, 5, 40)]
    public void ABuildingStandsUntilHitIsWreckedByItsDeathAndCanBeRebuilt(int columns, int rows, int hits)
    {
        var building = Raise(columns, rows);
        // The homes are noted once, before any hit, so each rebuilding is measured against the
        // first state and a slow drift over the five rounds would show.
        var bricks = building.go.GetAllBelow<BrickData>().ConvertAll(brick => (brick.Node, Home: brick.Node.Position));
        int InPlace() => bricks.Count(brick => brick.Node.Active && Vector3.Distance(brick.Node.Position, brick.Home) < 0.1f);

        for (int round = 0; round < 5; round++)
        {
            Run(10);
            Assert.Equal(columns * rows, InPlace());
            // One joint for each brick and one for each pair side by side: 3 columns and 5 rows
            // give 15 + 10 = 25.
            Assert.Equal(columns * rows + (columns - 1) * rows, building.go.GetAllBelow<BreakableJoint>().Count);
            // After ten seconds of rest no body may still be moving, or a standing building would
            // go on costing physics time.
            Assert.DoesNotContain(building.go.GetAllBelow<Body>(), body => body.IsAwake);

            for (int hit = 0; hit < hits; hit++)
            {
                Assert.True(InPlace() > 0, "Something must be left for the last hit to fell.");
                // The weights add up to slightly more than 1, and the residue is the health before
                // the hit. With 8 hits each weighs about 0.125 while the residue falls from 1 to
                // 0.125, so only the last hit exceeds it and kills.
                building.feature.Drunken(1.001f / hits, 1 - hit / (float)hits, heavily: false);
                Run(0.3);
            }
            Run(3.2);
            // At most a third may remain in place, such as 5 bricks of 15.
            Assert.InRange(InPlace(), 0, columns * rows / 3);
            building.Reset();
            // Checked without a step in between, so Reset must have mended the rooms and put out
            // the fires by the time it returns.
            Assert.Equal(columns * rows, building.GetUndamagedRooms().Count());
            Assert.DoesNotContain("ef_fire_01", EffectNames());
        }
    }

    [Theory]
    [InlineData(0.1f, 0.8f, 1, 0)]
    [InlineData(0.6f, 1, 0, 1)]
    [InlineData(0.95f, 1, 0, 2)]
    [InlineData(0.4f, 0.3f, 0, 3)]
    public void AHitBecomesABlowAtOnceOrASequence(float weight, float residue, int atOnce, int later)
    {
        var (master, probe) = Target();
        // A light hit of 0.1 lands at once; 0.6 becomes one later blow and 0.95 two. A hit of 0.4
        // on a residue of 0.3 kills and brings the 3 blows set as ResidueCount in Target.
        master.Drunken(weight, residue, heavily: false, default);
        Assert.Equal(atOnce, probe.Weights.Count);
        Run(2);
        Assert.Equal(atOnce + later, probe.Weights.Count);
    }

    [Fact]
    public void ASmallHitCancelsASequenceAndABlowWeakensWithDistance()
    {
        var (master, probe) = Target();
        (Config.Damping, Config.Component) = (0.5f, 0);
        master.Drunken(0.95f, 1, heavily: false, default);
        // Sent before the first hit's two blows are due. The single weight below proves that they
        // never came, and it is less than 1 because the rectangle lies 0.9 to the side of the
        // element.
        master.Drunken(0.1f, 1, heavily: false, new Rect(0.9f, 0, 0, 0));
        Run(2);
        Assert.Equal(0.75f, Assert.Single(probe.Weights), 0.001f);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void AHardEnoughCollisionDestroysAnElement(float speed, bool destroyed)
    {
        (Config.DestructivePower, Config.Component) = (96.45f, 0);
        var (hit, thrown) = (Element(new(0, 20)), Element(new(-1.5f, 20)));
        thrown.Node.Require<BuildingElement>().OnAssaulted(0);
        thrown.Node.Require<Body>().Velocity = new(speed, 0);
        Run(0.3);
        // Speeds 6 and 7 lie on either side of the destructive power. Both elements share one
        // fate, but only the thrown one reports the explosion.
        Assert.Equal([!destroyed, !destroyed], [hit.Node.Active, thrown.Node.Active]);
        Assert.Equal(destroyed ? ["explode"] : [], thrown.Events);
        Assert.Empty(hit.Events);
    }

    [Fact]
    public void ARoomCracksBurnsDarkensAndBlowsUpAndReportsItself()
    {
        // The weights below pass these thresholds one by one: 0.7 is under 0.8 and cracks the
        // glass, 0.5 cracks it further, 0.35 removes it, 0.3 just reaches its stage and starts the
        // fire, 0.05 adds the explosion, and a value below zero puts the fire out.
        Config.DamageSettings.ElementStage = [0.8f, 0.6f, 0.4f, 0.3f, 0.1f];
        var building = Raise();
        var (room, broken) = (building.GetRoom(1, 2)!, new List<int>());
        building.SetRoomBrokenCallback(broken.Add);
        (float Weight, string? Glass, string[] Effects)[] stages =
        [
            (0.7f, "img_multiple_loufang_6", []),
            (0.5f, "img_multiple_loufang_13", []),
            (0.35f, null, []),
            (0.3f, null, ["ef_fire_01"]),
            (0.05f, null, ["ef_fire_01", "ef_boon_00"]),
            (-0.1f, null, ["ef_boon_00"]),
        ];
        foreach (var (weight, glass, effects) in stages)
        {
            room.graphic.OnDamaged(weight);
            Assert.Equal(glass, room.br.glassSR.Sprite?.Name);
            Assert.Equal(effects, EffectNames());
        }
        Assert.Equal([7, 7], broken);

        // The room darkens gradually, so the final colour is read only after the change has had
        // time to end.
        Run(1.1);
        Assert.Equal(Color.Rgb(0x002E48), room.br.spriteRenderer.Color);
    }

    [Fact]
    public void ABuildingWhoseSpriteWentWithTheKillingHitStillFallsButReportsNothing()
    {
        var building = Raise();
        building.SetRoomBrokenCallback(_ => Assert.Fail("The sprite is gone."));
        building.feature.Drunken(1, 1, heavily: false);
        // Stops whatever was being updated each frame before the building is removed. The blows
        // already under way must still fell it without calling back, and leave no task behind.
        Tick = null;
        building.Remove();
        Run(3);
        Assert.InRange(building.GetUndamagedRooms().Count(), 0, 3);
        Assert.Equal(0, Runtime.TaskCount);
    }

    [Fact]
    public void NeitherPendingBlowsNorAPendingDarkeningReachARebuiltBuilding()
    {
        var building = Raise();
        var room = building.GetRoom(0, 0)!;
        var color = room.br.spriteRenderer.Color;
        room.graphic.RoomFire();
        building.feature.Drunken(1, 1, heavily: false);
        // Comes before any time has passed, so the blows and the darkening are both still pending
        // when the building is rebuilt.
        building.Reset();
        // Long enough for the cancelled work to have shown itself, had it survived.
        Run(3);
        Assert.Equal(15, building.GetUndamagedRooms().Count());
        Assert.Equal(color, room.br.spriteRenderer.Color);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    public void EnoughBlastsShakeTheCameraIfThePlayerAllowsIt(int blasts, bool allowed, bool shakes)
    {
        Config.DamageSettings.ExplodeCount = 3;
        SettingProxy.GetInstance().SetSettingValue(GameConstants.SETTING_TYPE_SCREEN_SHAKE, allowed ? 1 : 0);
        // Three blasts reach the ExplodeCount set above and two do not; in the last case the count
        // is reached but the player's setting forbids the shake.
        foreach (var room in Raise().GetUndamagedRooms().Take(blasts))
            room.graphic.RoomBoom();
        Step(3);
        Assert.Equal(shakes, Control.mainCamera.Node.LocalAngles != Vector3.Zero);
        Run(0.3);
        // The angles must return to exactly zero, or the picture would stay tilted after each
        // shake.
        Assert.Equal(Vector3.Zero, Control.mainCamera.Node.LocalAngles);
    }

    private static Probe Element(Vector2 position)
    {
        var node = new Node("element") { Position = position.WithZ(0) };
        node.Add<BuildingElement>().Initialize(ElementType.Bearing, null, null, null, null);
        // Sits on the same node as the element, where it receives the damage and events meant for
        // that node.
        return node.Add<Probe>();
    }

    /// <summary>One element on the ground, right where every blow on an empty rectangle lands.</summary>
    private (KungFuMaster, Probe) Target()
    {
        Config.Damping = 0.1f;
        Config.DrunkenSettings = new Drunken { ResidueCount = 3, Techniques = [new(default, 1)] };
        var master = new KungFuMaster(Config);
        // Later blows of a sequence come only as time passes, so the master has to be updated on
        // each frame.
        Tick += master.Update;
        return (master, Element(new(0, -0.4f)));
    }

    private sealed class Probe : Component, IDamageReceiver
    {
        public List<float> Weights { get; } = [];
        public List<string> Events { get; } = [];

        public void OnDamaged(float weight) => Weights.Add(weight);

        public void OnDamageEvent(string id) => Events.Add(id);
    }
}
