/*
 * Follows buildings through messages and drives one BuildingMonsterPair for each. A building
 * sprite that enters play gets a pair, Update rotates its civilians whenever the pair's countdown
 * runs out, and removal of the sprite releases the pair. The constructor subscribes to the
 * messages, so Release must be called to end that.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Keeps civilians in the windows of every standing building.</summary>
public sealed class BuildingMonsterController
{
    // How many civilians a building holds, the seconds between changes, and how many come at each change.
    private const int totalMinConfig = 4, totalMaxConfig = 6;
    private const float timeMinConfig = 4, timeMaxConfig = 6;
    private const int rotatedMinConfig = 2, rotatedMaxConfig = 3;

    // By the building's sprite id.
    private readonly Dictionary<int, BuildingMonsterPair> data = [];

    public BuildingMonsterController()
    {
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_PLAYING, OnSpriteEnterPlaying);
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_REMOVED, OnSpriteRemoved);
        bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_BUILDING_ROOM_BROKEN, OnRoomBroken);
    }

    public void Update()
    {
        foreach (var pair in data.Values)
        {
            // A new pair's countdown starts at 0, so its first check is already due and the
            // windows fill at once. Later changes follow after 4 to 6 seconds. With a limit of 5,
            // four living civilians and 3 newcomers, two die first.
            if (pair.CheckTime(Time.Delta))
                pair.Rotate(rotatedMinConfig, rotatedMaxConfig, timeMinConfig, timeMaxConfig);
        }
    }

    /// <summary>Forgets the buildings and leaves their civilians as they are.</summary>
    public void Reset() => data.Clear();

    public void Release()
    {
        Reset();
        // The handlers must match those of the constructor, or the bus would go on calling this
        // object.
        var bus = GameNotifycation.GetInstance();
        bus.RemoveEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_PLAYING, OnSpriteEnterPlaying);
        bus.RemoveEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_REMOVED, OnSpriteRemoved);
        bus.RemoveEventListener<int, int>(ENUM_MSG_TYPE.MSG_BUILDING_ROOM_BROKEN, OnRoomBroken);
    }

    private void OnSpriteEnterPlaying(int spriteID)
    {
        // The upper bound of the integer range is exclusive, hence the + 1: Range(4, 7) gives 4, 5
        // or 6. Sprites of other types are ignored.
        if (GameServer.GetInstance().SpriteHelper is { } sprites && sprites.GetSprite(spriteID) is NormalBuildingSprite sprite)
            data[spriteID] = new BuildingMonsterPair(sprites, sprite.building, Rng.Range(totalMinConfig, totalMaxConfig + 1));
    }

    private void OnSpriteRemoved(int spriteID)
    {
        // Removal is reported for other sprites too; those have no entry. Releasing the pair makes
        // its living civilians die.
        if (data.Remove(spriteID, out var pair))
            pair.Release();
    }

    private void OnRoomBroken(int buildingID, int roomID) => data.GetValueOrDefault(buildingID)?.OnRoomDestroyed(roomID);
}
