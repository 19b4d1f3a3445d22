/*
 * Numbers the states, so that machines can register, connect and start them by id.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>The ids of a sprite's states.</summary>
public static class SpriteStateConstants
{
    public const int StateID_Root = 0;
    /// <summary>
    /// SpriteStateMachine.Init sets ownerID only for ids 1 to 4; a state numbered outside that
    /// range keeps -1.
    /// </summary>
    public const int StateID_Preparing = 1;
    public const int StateID_Playing = 2;
    public const int StateID_Dying = 3;
    public const int StateID_MonsterEnter = 4;
    public const int StateID_End = 5;
}
