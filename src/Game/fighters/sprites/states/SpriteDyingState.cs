/*
 * Runs a sprite's death from its first performance to the announcement that it is dead. Entry
 * starts the performances and announces the dying, Update counts the wait down, and ShouldToEnd
 * reports when it has run out. Exit announces the death, so listeners hear of it only when the
 * state is left.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Plays the sprite's queued dying performances and holds it until the longest wait among them is over.</summary>
public sealed class SpriteDyingState() : SpriteState(SpriteStateConstants.StateID_Dying)
{
    private float blockTime;

    /// <summary>
    /// A wait of 0.5 with ticks of 0.2 leaves 0.3, 0.1 and then -0.1, so it ends on the third tick.
    /// Without a wait this holds right after Entry.
    /// </summary>
    public bool ShouldToEnd() => blockTime <= 0;

    public override void Entry(BaseSprite owner, object? parameter)
    {
        base.Entry(owner, parameter);
        blockTime = 0;
        foreach (var performance in owner.DyingData.Data.Concat(owner.DyingData.SingleData.Values))
        {
            if (performance.Type == PerformanceEnum.TimeWaitting)
                blockTime = performance.FloatParameter;
            else
                DyingPerformer.Play(owner, performance);
        }
        (owner as MonsterSprite)?.Collapse();
        owner.Announce(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_DYING);
    }

    public override void Update(BaseSprite owner)
    {
        base.Update(owner);
        blockTime -= Time.Delta;
    }

    public override void Exit(BaseSprite owner, object? parameter)
    {
        base.Exit(owner, parameter);
        blockTime = 0;
        owner.Announce(ENUM_MSG_TYPE.MSG_SPRITE_DEAD);
    }
}
