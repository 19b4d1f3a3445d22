using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Fighters.SpriteStateConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>A fighter or a building on the battlefield: its node and graphic, attributes, skills, behaviour tree and life cycle.</summary>
public abstract class BaseSprite : ISpriteCharacteristic, ILevelInteractor
{
    private readonly int _id;
    private readonly int _type;
    private readonly int _tableId;
    private readonly Node _transform;
    private readonly Border _border = new();
    private RoleProperty _properties;
    private SpriteStateMachine? _stateMachine;
    private BTBase? _btBase;
    private bool hasStepped;

    protected BaseSprite(int sprID, int sprType, string tableId)
    {
        _id = sprID;
        _type = sprType;
        _tableId = Invariant.ParseInt(tableId);
        _transform = new Node($"SpriteID{sprID}SpriteType{sprType}");
        SpriteTransform.Add(new MBSpriteTag { id = sprID, type = sprType });

        _properties = PropertyManager.GetInstance().CreateRoleProterty(TableId, sprID);
        SpriteProperties.AddListener(COMBAT_ATTRIBUTE_HP, OnHpChanged);

        _stateMachine = new SpriteStateMachine(StateID_Root, this, OnRegisterState, OnSetDefaultState, OnMakeTransitions);
        _stateMachine.Init();

        graphic = new GraphicManager(TableId);
        graphic.SetParent(SpriteTransform);
        graphic.PlayAnim(SpriteAniConfig.idle);
        graphic.SetSortingLayer(GraphicManager.FighterLayer);
        SpriteTransform.GetBelow<Shadows>()?.Node.Get<SpriteRenderer>()?.SortingLayer = "MiddleSpoilLayer2";
        ResetDir();

        Border.Init(graphic.go);
        dummyConfig = new DummyConfig(graphic.go);
        skillManager = new SkillManager(this, graphic.go, dummyConfig, new TableRow("sprite_skill", tableId).List("SkillManifest"), false);
        skillManager.Reset();
        SetColliderActive(true);
    }

    public int SpriteID => _id;
    public int SpriteType => _type;

    /// <summary>The sprite's row in the table "sprite".</summary>
    public int TableId => _tableId;

    /// <summary>The root node, whose position is the sprite's.</summary>
    public Node SpriteTransform => _transform;

    /// <inheritdoc cref="SpriteTransform"/>
    public Node SpriteGameObject => SpriteTransform;

    public RoleProperty SpriteProperties { get => _properties; set => _properties = value; }
    public GraphicManager graphic { get; }
    public DummyConfig dummyConfig { get; }
    public Border Border => _border;
    public SpriteFlag SpriteFlag { get; } = new();
    public DyingData DyingData { get; } = new();

    /// <summary>Null once the sprite is dying or released.</summary>
    public SkillManager? skillManager { get; private set; }

    /// <summary>Null once the sprite is released.</summary>
    public SpriteStateMachine? StateMachine => _stateMachine;

    /// <summary>Null for a sprite that does nothing by itself, and once the sprite is released.</summary>
    public BTBase? BtBase => _btBase;

    public bool IsDying { get; private set; }

    public static bool IsVaildID(int id) => id >= 0;

    public virtual Vector3 GetCenterPosition() => SpriteTransform.Position;

    public virtual void Update()
    {
        hasStepped = false;
        skillManager?.Update(Time.Delta);
        StateMachine?.Update(this);
        // A walk that is broken off, as when its target dies, never reaches MoveDone.
        if (!hasStepped && !IsDying)
            graphic.StopWalking();
        graphic.SortByLane();
    }

    public virtual void OnCreated(Vector3 begin, Vector3 end) { }

    public virtual void OnBattleBegin() { }

    public virtual void OnBattleEnd() { }

    public virtual void OnLevelExit() { }

    public virtual void Move(Vector3 detal)
    {
        hasStepped = true;
        SpriteTransform.Position += detal;
        graphic.SetDir(detal.X >= 0 ? GraphicManager.DIR.RIGHT : GraphicManager.DIR.LEFT);
        graphic.PlayAnim(SpriteAniConfig.walk);
    }

    public virtual void MoveDone()
    {
        ResetDir();
        graphic.PlayAnim(SpriteAniConfig.idle);
    }

    /// <summary>Turns the sprite the way that it faces at rest.</summary>
    public virtual void ResetDir() => graphic.SetDir(GraphicManager.DIR.RIGHT);

    /// <summary>Takes the sprite out of the fight. Its performances start at its next update.</summary>
    public virtual void Dying()
    {
        if (IsDying)
            return;
        // First, because withdrawing a buff on maximum HP rewrites HP, which leads back here.
        IsDying = true;
        QueueDyingPerformances();
        DropSkills();
        SetColliderActive(false);
    }

    public virtual void SetColliderActive(bool isActive)
    {
        if (Border.box is { } box)
            box.Enabled = isActive;
        else
            Logger.LogError("调试信息：该精灵没有Collider2D");
    }

    public virtual void Release()
    {
        BtBase?.Release();
        _btBase = null;
        Tween.KillAll(SpriteTransform);
        graphic.StopTweens();
        SpriteTransform.Destroy();

        SpriteProperties.RemoveListener(COMBAT_ATTRIBUTE_HP, OnHpChanged);
        try
        {
            Announce(ENUM_MSG_TYPE.MSG_SPRITE_REMOVED);
        }
        catch (Exception failure)
        {
            Log.Error($"BaseSprite Release{failure}");
        }
        DropSkills();
        StateMachine?.Destroy();
        _stateMachine = null;
        SpriteFlag.Release();
    }

    /// <summary>Sends a message whose one argument is this sprite's id.</summary>
    internal void Announce(ENUM_MSG_TYPE message) => GameNotifycation.GetInstance().Notify(message, SpriteID);

    protected virtual void OnRegisterState() => StateMachine!.RegisterState(new SpritePlayingState());

    protected virtual void OnSetDefaultState() => StateMachine!.StartIn(StateID_Playing);

    protected virtual void OnMakeTransitions() { }

    /// <summary>Adds what the sprite shows as it dies to <see cref="DyingData"/>.</summary>
    protected virtual void QueueDyingPerformances() { }

    protected virtual void OnHpChanged(int type, OperationData hp)
    {
        bool diesAtATouch = DEBUG_MODEL && DEBUG_GM && DEBUG_GM_UNSTOPPABLE && SpriteType != SPRITE_TYPE_BIOLOGY_ROLE;
        if (diesAtATouch || hp.number <= 0)
            Dying();
        Announce(ENUM_MSG_TYPE.MSG_SPRITE_HP_CHANGED);
    }

    protected void InitBehaviour(string treeName)
    {
        _btBase = new BTBase();
        _btBase.Init(SpriteID, treeName);
    }

    private void DropSkills()
    {
        var skills = skillManager;
        skillManager = null;
        skills?.Reset();
    }
}
