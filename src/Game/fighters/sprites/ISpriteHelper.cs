namespace Rubblefoot.Game.Fighters;

/// <summary>Makes, finds and removes the sprites of the running episode. Its walks go from the newest sprite to the oldest.</summary>
public interface ISpriteHelper
{
    /// <summary>Makes the sprite of a row of the table "sprite"; null when the row names no known type.</summary>
    BaseSprite? GenerateSprite(int tableID);

    /// <inheritdoc cref="GenerateSprite(int)"/>
    BaseSprite? GenerateSprite(string tableID);

    void RemoveSprite(int sprID);
    bool HasSprite(int sprID);
    BaseSprite? GetSprite(int sprID);

    /// <summary>The sprite whose root is that very node.</summary>
    BaseSprite? GetSprite(Node? go);

    T? GetSprite<T>(int sprID) where T : BaseSprite;
    NewestFirst<BaseSprite> GetAllSprites();
    IEnumerable<T> GetMonsters<T>() where T : BaseSprite;

    /// <param name="sprType">A sprite type or the enemy camp's group.</param>
    int GetCount(int sprType);

    /// <inheritdoc cref="GetCount"/>
    NewestFirst<int> GetSpriteIDs(int sprType);

    void Release();
}
