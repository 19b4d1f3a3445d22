/*
 * Ticks the behaviour tree while a battle lasts and offers two ways out, one for the battle's end
 * and one for the sprite's death.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>In battle, under the sprite's behaviour tree.</summary>
public sealed class SpritePlayingState() : SpriteState(SpriteStateConstants.StateID_Playing)
{
    public bool IsBatteEnd { get; set; }

    public bool ShouldToPreparing() => IsBatteEnd;

    /// <summary>
    /// The condition gets no owner, so it looks the sprite up by ownerID, which the state machine's
    /// Init must have set. A sprite that is not found counts as not dying.
    /// </summary>
    public bool ShouldToDying() => GameServer.GetInstance().SpriteHelper?.GetSprite(ownerID) is { IsDying: true };

    public override void Entry(BaseSprite owner, object? parameter)
    {
        base.Entry(owner, parameter);
        // OnBattleEnd can set the flag while another state is active. Left set, it would send the
        // sprite straight back to preparing.
        IsBatteEnd = false;
        owner.Announce(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_PLAYING);
    }

    public override void Update(BaseSprite owner)
    {
        base.Update(owner);
        if (!IsBatteEnd)
            owner.BtBase?.Update();
    }

    public override void Exit(BaseSprite owner, object? parameter)
    {
        base.Exit(owner, parameter);
        IsBatteEnd = false;
    }
}
