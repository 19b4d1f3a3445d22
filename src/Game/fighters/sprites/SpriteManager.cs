/*
 * Keeps the living sprites in three forms: a list in order of creation for the walks, a map by id
 * for lookups, and lists of ids by type for counts. GenerateSprite enters a sprite in them and
 * then announces it; RemoveSprite takes it out and then releases it. An id of the enemy camp
 * belongs in two groups, its type's and the camp's, so adding and removing must both go through
 * Group and CampOf. Reset empties everything for further use, while Release also drops the groups.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>Owns and ticks the sprites of one episode.</summary>
public sealed class SpriteManager : ISpriteHelper
{
    private readonly List<BaseSprite> _sprites = [];
    private readonly Dictionary<int, BaseSprite> _sprMap = [];
    /// <summary>
    /// The keys are fixed here, one for each type in the set. A type outside it has no group, and
    /// Group then gives null.
    /// </summary>
    private readonly Dictionary<int, List<int>> _sprGroups = SET_SPRITE_TYPE.ToDictionary(type => type, _ => new List<int>());

    public BaseSprite? GenerateSprite(int tableID) => GenerateSprite(tableID.ToText());

    public BaseSprite? GenerateSprite(string tableID)
    {
        int type = new TableRow(PropertiesProducer.SPRITE_TABLE_NAME, tableID).Int("Type");
        // Taken before the type is judged, so a row of unknown type uses up an id as well.
        int id = IdentityBuilder.GetInstance().AllocID(GAME_ID_SPRITE);
        // The set is tested first, so a type in it becomes a monster whatever the arms below say.
        BaseSprite? sprite = type switch
        {
            _ when SET_MONSTER_GROUP.Contains(type) => new MonsterSprite(id, type, tableID),
            SPRITE_TYPE_BIOLOGY_ROLE => new RoleSprite(id, type, tableID),
            SPRITE_TYPE_BIOLOGY_PARTNER => new PartnerSprite(id, type, tableID),
            SPRITE_TYPE_BUILDING_NORMAL => new NormalBuildingSprite(id, type, tableID),
            SPRITE_TYPE_BIOLOGY_LANDLORD => new LandlordSprite(id, type, tableID),
            _ => null,
        };
        if (sprite is null)
        {
            Log.Error($"SpriteManager GenerateSprite sprType[{type}]");
            return null;
        }
        AddSpriteToMap(sprite);
        // Comes after the sprite is entered, so a listener can already look it up by this id.
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SPRITE_CREATED, id, type);
        return sprite;
    }

    public void RemoveSprite(int sprID)
    {
        // Leaving the map first makes a repeated call for the same id end here, even one made
        // during the sprite's own release.
        if (!_sprMap.Remove(sprID, out var sprite))
            return;
        _sprites.Remove(sprite);
        Group(sprite.SpriteType)?.Remove(sprID);
        CampOf(sprite)?.Remove(sprID);
        sprite.Release();
    }

    public bool HasSprite(int sprID) => _sprMap.ContainsKey(sprID);

    public BaseSprite? GetSprite(int sprID) => _sprMap.GetValueOrDefault(sprID);

    /// <summary>
    /// Null for a node without a tag, and also for a tag whose sprite has already been removed.
    /// </summary>
    public BaseSprite? GetSprite(Node? go) => go?.Get<MBSpriteTag>() is { } tag ? GetSprite(tag.id) : null;

    public T? GetSprite<T>(int sprID) where T : BaseSprite => GetSprite(sprID) as T;

    /// <summary>
    /// The oldest role still present, since ids are appended; null when there is none.
    /// </summary>
    public RoleSprite? GetRole() => Group(SPRITE_TYPE_BIOLOGY_ROLE) is [var first, ..] ? GetSprite<RoleSprite>(first) : null;

    public NewestFirst<BaseSprite> GetAllSprites() => new(_sprites);

    /// <summary>
    /// The first filter holds whatever T is: GetMonsters&lt;BaseSprite&gt; still yields monsters
    /// only.
    /// </summary>
    public IEnumerable<T> GetMonsters<T>() where T : BaseSprite => GetAllSprites().OfType<MonsterSprite>().OfType<T>();

    public int GetCount(int sprType) => Group(sprType)?.Count ?? 0;

    public NewestFirst<int> GetSpriteIDs(int sprType) => new(Group(sprType));

    /// <summary>Newest first, because a dead sprite is removed from inside its own update.</summary>
    public void Update()
    {
        // If the last of three sprites removes itself at index 2, the count falls to 2 and the
        // walk goes on at index 1.
        foreach (var sprite in GetAllSprites())
            sprite.Update();
    }

    public void Reset()
    {
        // Walks a copy, because a release that changed the list would make a foreach over the list
        // itself throw.
        foreach (var sprite in _sprites.ToArray())
            sprite.Release();
        _sprites.Clear();
        _sprMap.Clear();
        // Only the ids go; the keys stay, so sprites made after a reset are grouped again.
        foreach (var group in _sprGroups.Values)
            group.Clear();
    }

    public void Release()
    {
        Reset();
        _sprGroups.Clear();
    }

    private void AddSpriteToMap(BaseSprite sprite)
    {
        // With an id that is already taken, the sprite that holds it stays and no collection
        // changes.
        if (!_sprMap.TryAdd(sprite.SpriteID, sprite))
            return;
        _sprites.Add(sprite);
        // Without a group the sprite is still ticked and found by id, but GetCount and
        // GetSpriteIDs don't see it.
        if (Group(sprite.SpriteType) is not { } group)
        {
            Log.Error($"SpriteManager AddSpriteToMap sprID[{sprite.SpriteID}] sprType[{sprite.SpriteType}]");
            return;
        }
        group.Add(sprite.SpriteID);
        CampOf(sprite)?.Add(sprite.SpriteID);
    }

    private List<int>? Group(int sprType) => _sprGroups.GetValueOrDefault(sprType);

    private List<int>? CampOf(BaseSprite sprite) => SET_CAMP_ENEMY_GROUP.Contains(sprite.SpriteType) ? Group(SPRITE_TYPE_CAMP_ENEMY) : null;
}
