using static Rubblefoot.Game.Fighters.SpriteStateConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>The hero or a partner: walks into place before each battle, fights, and stays on the field when dead.</summary>
public abstract class TeamSprite(int sprID, int sprType, string tableId) : BiologySprite(sprID, sprType, tableId)
{
    protected RolePreparingState Preparing { get; } = new();
    protected SpritePlayingState Playing { get; } = new();

    /// <summary>Starts the walk to the sprite's place in an area. Only whole seconds count; none means at once.</summary>
    public void OnAppear(Vector3 position, long millisecondsTime) => Preparing.OnAppeared(position, millisecondsTime / 1000);

    /// <summary>Puts the sprite where its walk into the area ends, if it is still on the way.</summary>
    public void FinishAppearing() => Preparing.Arrive(this);

    public override void OnBattleBegin() => Preparing.OnBattleBegan();

    public override void OnBattleEnd() => Playing.IsBatteEnd = true;

    protected override void OnRegisterState() => StateMachine!.RegisterStates(Preparing, Playing, new SpriteDyingState());

    protected override void OnSetDefaultState() => StateMachine!.StartIn(StateID_Preparing);

    protected override void OnMakeTransitions()
    {
        StateMachine!.Connect(StateID_Preparing, StateID_Playing, Preparing.ShouldToPlaying);
        StateMachine.Connect(StateID_Playing, StateID_Preparing, Playing.ShouldToPreparing);
        StateMachine.Connect(StateID_Playing, StateID_Dying, Playing.ShouldToDying);
    }
}
