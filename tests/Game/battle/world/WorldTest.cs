/*
 * Sets up the battle world that derived tests build on: content, camera, settings, fracture
 * configuration and a strip of ground. A ticker node calls RunFrame each frame, which runs the
 * test's own Tick first, then the effects, then the camera control. Raise adds buildings to that
 * Tick, so they move on whenever a test lets frames pass.
 */
using Construction.Fracture2D;
using Rubblefoot.Content;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Battle;

/// <summary>The shipped content, a camera and the ground, with no level running.</summary>
public abstract class WorldTest : EngineTest
{
    protected WorldTest()
    {
        GameContent.Install(Runtime);
        BattleCamera.AddTo(new Node("scene"));
        Control.Init();
        SettingProxy.GetInstance().LoadData();
        // Config reads the configuration loaded here and assumes it isn't null.
        GameServer.GetInstance().LoadFraConfiguration();
        new Node("ticker").Add(new Ticker { Tick = RunFrame });

        var ground = Assets.Require<Template>("Square").Instantiate();
        (ground.Position, ground.LocalScale, ground.Layer) = (new(0, -1.4f, 0), new(10000, 1, 1), BuildingElement.GroundLayer);
    }

    protected static CameraControl Control => CameraControl.GetInstance();
    protected static EffectManager Effects => EffectManager.GetInstance();
    protected static Fracture2DConfiguration Config => GameServer.GetInstance().Configuration!;

    /// <summary>Runs every frame.</summary>
    protected Action? Tick { get; set; }

    protected static string[] EffectNames() => [.. Effects.InWorld.Select(effect => effect.name)];

    /// <summary>A building whose ground line is centred on x = 0, ticked as its sprite would.</summary>
    protected Building Raise(int columns = 3, int rows = 5)
    {
        var site = new Node("building") { Position = new(0, FieldLayout.GroundY, 0) };
        // The node starts out bare, so the look has to raise the building before its BuildingData
        // can be required.
        Looks.All[0].Styles[0].Raise(site, new BuildingPlan { id = 1, columns = columns, rows = rows }, breakable: true);
        var building = new Building(site.Require<BuildingData>());
        // Adds to Tick rather than replacing it, so several buildings can run together. A test
        // that assigns Tick afterwards would stop them.
        Tick += building.Update;
        return building;
    }

    private void RunFrame()
    {
        Tick?.Invoke();
        Effects.Update();
        Control.Update();
    }

    private sealed class Ticker : Component
    {
        public Action? Tick;

        protected override void OnFrame() => Tick?.Invoke();
    }
}
