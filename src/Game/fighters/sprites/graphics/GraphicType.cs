namespace Rubblefoot.Game.Fighters;

/// <summary>What the column "ResourcesName" of a sprite's row names.</summary>
public enum GraphicType
{
    /// <summary>One still picture, without a collider.</summary>
    Picture = 0,

    /// <summary>A template with a cut-out rig on its top node.</summary>
    Rig = 1,

    /// <summary>Any other template, such as one with a <see cref="SpriteRendererAnim"/>.</summary>
    Template = 2,

    /// <summary>Nothing: the map has a building with the sprite's table id.</summary>
    Building = 3,
}
