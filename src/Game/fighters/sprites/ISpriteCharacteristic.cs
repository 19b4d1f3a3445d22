namespace Rubblefoot.Game.Fighters;

/// <summary>What identifies a sprite.</summary>
public interface ISpriteCharacteristic
{
    int SpriteID { get; }
    int SpriteType { get; }
}
