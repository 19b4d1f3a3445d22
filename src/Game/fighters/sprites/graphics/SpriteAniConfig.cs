namespace Rubblefoot.Game.Fighters;

/// <summary>The names of the clips that fighters play.</summary>
public static class SpriteAniConfig
{
    public const string idle = "idle";
    public const string walk = "walk";
    public const string attack = "attack";
    public const string skill4 = "skill4";
    public const string skill5 = "skill5";
    public const string skill6 = "skill6";
}
