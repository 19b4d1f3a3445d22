using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Fighters.SpriteStateConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>A ground enemy, a plane or a civilian.</summary>
public sealed class MonsterSprite : BiologySprite
{
    private const float DyingSeconds = 0.3f;
    private const float BossCollapseSeconds = 0.6f;

    private readonly MonsterEnterScreenState entering = new();
    private readonly SpritePlayingState playing = new();
    private readonly SpriteDyingState dying = new();
    private readonly int _tag;
    private readonly bool _isBoss;

    public MonsterSprite(int sprID, int sprType, string tableId) : base(sprID, sprType, tableId)
    {
        _tag = Row.Int("Tag");
        _isBoss = _tag == SPRITE_TAG_BOSS;
        InitBehaviour(Row.Text("AI"));
    }

    public bool IsBoss => _isBoss;

    /// <summary>Where it was spawned.</summary>
    public Vector3 Begin { get; private set; }

    /// <summary>The other end of its spawn point's path.</summary>
    public Vector3 End { get; private set; }

    /// <summary>Its row in the table "monster".</summary>
    internal TableRow Row => new("monster", TableId);

    public override void OnCreated(Vector3 begin, Vector3 end)
    {
        (Begin, End) = (begin, end);
        SpriteTransform.Position = begin;
    }

    public override void ResetDir() =>
        graphic.SetDir(SpriteType == SPRITE_TYPE_BIOLOGY_CIVILIAN && Begin.X < End.X ? GraphicManager.DIR.RIGHT : GraphicManager.DIR.LEFT);

    /// <summary>
    /// A beaten enemy shrinks away inside its blast. A tween does it, because the last kill of a level stops the battle before the
    /// sprite can be removed.
    /// </summary>
    internal void Collapse()
    {
        if (SpriteType != SPRITE_TYPE_BIOLOGY_CIVILIAN)
            TweenTemplate.ScaleTo(SpriteTransform, Vector3.Zero, _isBoss ? BossCollapseSeconds : DyingSeconds).Eased(Ease.InBack);
    }

    protected override void QueueDyingPerformances()
    {
        if (Row.Text("DeadRes") is not "" and var effect)
            DyingData.CreateEffect(effect, SpriteTransform.Position);
        DyingData.CreateDrop(Row.Int("DropGold"), SpriteTransform.Position);
        DyingData.CreateSound(Row.Text("Music"));
        DyingData.CraeteTimeWaitting(DyingSeconds);
    }

    protected override void OnRegisterState() => StateMachine!.RegisterStates(entering, playing, dying, new SpriteEndState());

    protected override void OnSetDefaultState() => StateMachine!.StartIn(StateID_MonsterEnter);

    protected override void OnMakeTransitions()
    {
        StateMachine!.Connect(StateID_MonsterEnter, StateID_Playing, entering.ShouldToPlaying);
        StateMachine.Connect(StateID_Playing, StateID_Dying, playing.ShouldToDying);
        StateMachine.Connect(StateID_Dying, StateID_End, dying.ShouldToEnd);
    }
}
