using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

/// <summary>
/// Base of tests that stage a fight: the game at its title screen, with a sprite manager that the test fills and ticks. The fighters are
/// plain boxes with round numbers, so that neither art nor balance can move a result.
/// </summary>
public abstract class Arena : GameTest
{
    // One unit wide, with 1000 HP, an attack of 10 and a walking speed of 2. They have no tree unless a test gives them one.
    protected const int Grunt = 90, Boss = 91, Plane = 92, Civilian = 93, Entrant = 94, Partner = 95;
    protected const int Hp = COMBAT_ATTRIBUTE_HP, MaxHp = COMBAT_ATTRIBUTE_HP_MAX, Attack = COMBAT_ATTRIBUTE_ATTACK_POWER;

    private readonly AILogicManager battlefield;

    protected Arena(bool realHero = false)
    {
        SetRows("sprite_property", "SpriteID,Attack_num,HP_num,AttackSpeed,MovingSpeed",
            [.. Enumerable.Range(Grunt, 6).Select(id => $"{id},{id},10,1000,1,2")]);
        Game.RunToLogin();
        SetRows("sprite", "Type,GraphicType,ResourcesName",
            "90,20,2,box_Enemy", "91,20,2,box_Enemy", "92,21,2,box_Enemy", "93,10,2,box_Civilian", "94,20,2,box_Enemy",
            "95,2,2,box_Partner");
        SetRows("monster", "Tag,BornMove,DropGold", "90,0,0,3", "91,1,0,0", "92,0,0,0", "93,0,0,0", "94,0,1,0");
        if (!realHero)
            SetRows("sprite", "GraphicType,ResourcesName", "100,2,box_Player");
        foreach (string layer in new[] { "Player", "Partner", "Enemy", "Civilian" })
            Game.Runtime.Assets.AddTemplate($"box_{layer}", () => Box(layer));

        GameServer.GetInstance().SpriteHelper = Sprites;
        battlefield = new AILogicManager();
        Bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_DEAD, Sprites.RemoveSprite);
        Bus.AddEventListener<int, OperationData, bool>(
            ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, (id, damage, critical) => Hits.Add(new Hit(id, damage.ToFloat(), critical)));
        SetHeroBase(Attack, 100);
        SetHeroBase(MaxHp, 1000);
        SetHeroBase(COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED, 0);
        SetHeroBase(COMBAT_ATTRIBUTE_CRIT_RATE, -1);
    }

    protected SpriteManager Sprites { get; } = new();

    /// <summary>Every damage number shown so far.</summary>
    protected List<Hit> Hits { get; } = [];

    protected static GameNotifycation Bus => GameNotifycation.GetInstance();
    protected static RoleProperty HeroAttributes => Player.GetInstance().MainRoleProperty;

    /// <summary>
    /// Adds rows, or changes cells of existing ones. Each row starts with its id, which <paramref name="columns"/> leaves out.
    /// </summary>
    protected static void SetRows(string table, string columns, params string[] rows) =>
        TableDatas.LoadCsv(table, $"ID,{columns}\n{string.Join('\n', rows)}");

    /// <summary>
    /// A sequential skill that, at once, hits the nearest enemy on the screen for the owner's attack, lasts 0.5 s and cools down for 1 s;
    /// except as the "Column=cell" pairs say.
    /// </summary>
    protected static void DefineSkill(int id, string cells = "")
    {
        const string usual = "SkillType=2 ReleaseType=1 ReleaseZero=1 ReleaseCount=1 ReleaseTime=0.5 CDTime=1 ScopeDummy=center "
            + "ScopeType=1 TargetCount=1 TargetCheck=1 TargetMask=Enemy ChooseType=1 SkillAction=1 BaseDamage=1";
        var pairs = $"{usual} {cells}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToList();
        SetRows("skill", string.Join(',', pairs.Select(pair => pair[0])), $"{id},{string.Join(',', pairs.Select(pair => pair[1]))}");
        SkillConfig.LoadConfig();
    }

    /// <summary>Replaces the hero's starting value, so that it survives a recomputation.</summary>
    protected static void SetHeroBase(int attribute, float value)
    {
        var start = AttributeFormulaParameters.GetInstance(attribute, SystemType_AttributeRelated.SpriteIntialSystem);
        start[AttributeFormulaParameters.Type.InitialValue] = value;
        PropertyManager.GetInstance().ModifyPropertyParameters(SPRITE_TYPE_BIOLOGY_ROLE, attribute, start);
    }

    protected static float X(BaseSprite sprite) => sprite.SpriteTransform.Position.X;

    protected static float Value(BaseSprite sprite, int attribute) => sprite.SpriteProperties[attribute].ToFloat();

    /// <summary>He does nothing by himself until <see cref="BaseSprite.OnBattleBegin"/>.</summary>
    protected RoleSprite SpawnHero(float x = 0, params int[] skills) =>
        GameServer.GetInstance().Protagonist = (RoleSprite)Spawn(SPRITE_TABLEID_ROLE_MAIN, x, skills: skills);

    protected BaseSprite Spawn(int tableId, float x, float y = 0, string tree = "", float endX = 0, params int[] skills)
    {
        SetRows("sprite_skill", "SkillManifest", $"{tableId},{string.Join('&', skills)}");
        SetRows("monster", "AI", $"{tableId},{tree}");
        var sprite = Sprites.GenerateSprite(tableId)!;
        sprite.SpriteTransform.Position = new Vector3(x, y, 0);
        sprite.OnCreated(sprite.SpriteTransform.Position, new Vector3(endX, y, 0));
        return sprite;
    }

    /// <summary>The ids that a message carries from now on.</summary>
    protected static List<int> Listen(ENUM_MSG_TYPE message)
    {
        List<int> ids = [];
        Bus.AddEventListener<int>(message, ids.Add);
        return ids;
    }

    protected void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Step();
            Sprites.Update();
            battlefield.Update();
        }
    }

    protected void Run(double seconds) => Tick((int)Math.Round(seconds * GameDriver.FramesPerSecond));

    private static Node Box(string layer)
    {
        var box = new Node("box") { Layer = layer };
        box.Add(new BoxShape { Size = Vector2.One, Offset = new(0, 0.5f) });
        foreach (string point in new[] { "center", "summoner_1", "summoner_2" })
            _ = new Node(point, box) { LocalPosition = new(0, 0.5f, 0) };
        return box;
    }

    protected readonly record struct Hit(int SpriteID, float Damage, bool IsCritical);
}
