namespace Rubblefoot.Game.Fighters;

/// <summary>The walk of the hero or a partner to his place, until the battle begins.</summary>
public sealed class RolePreparingState() : SpriteState(SpriteStateConstants.StateID_Preparing)
{
    private AppearedData? data;
    private float speed;

    public bool HasBattleBegan { get; private set; }
    public bool HasMoveDone { get; private set; }
    public bool HasAppeared => data is not null;

    public bool ShouldToPlaying() => HasBattleBegan;

    public void OnBattleBegan() => HasBattleBegan = true;

    public void OnCancelBattleBegan() => HasBattleBegan = false;

    /// <param name="time">Seconds that the walk takes, however far it is.</param>
    public void OnAppeared(Vector3 pos, float time)
    {
        data = new AppearedData(pos, time);
        HasMoveDone = false;
    }

    /// <summary>Ends a walk that is under way where it was going, so that a pause never freezes the team half way into the picture.</summary>
    public void Arrive(BaseSprite owner)
    {
        if (data is null || HasMoveDone)
            return;
        SpriteMoveHelper.MoveRightNow(owner, data.pos, false);
        HasMoveDone = true;
    }

    public override void Update(BaseSprite owner)
    {
        base.Update(owner);
        if (data is null || HasMoveDone)
            return;
        if (!data.hasBeganToMove)
        {
            data.hasBeganToMove = true;
            speed = data.time < 1e-4f ? float.MaxValue : Vector3.Distance(owner.SpriteTransform.Position, data.pos) / data.time;
        }
        HasMoveDone = SpriteMoveHelper.Move(owner, data.pos, speed, Time.Delta, false);
    }

    public override void Exit(BaseSprite owner, object? parameter)
    {
        base.Exit(owner, parameter);
        if (data is not null && !HasMoveDone)
            SpriteMoveHelper.MoveRightNow(owner, data.pos, false);
        data = null;
        HasBattleBegan = HasMoveDone = false;
    }

    private sealed record AppearedData(Vector3 pos, float time)
    {
        public bool hasBeganToMove;
    }
}
