/*
 * Joins a sprite to a building of the map: the sprite has the HP and the states, the building the
 * rooms, the shaking and the place. The constructor finds the building by table id and hooks its
 * callback, which OnRoomBroken passes on as a message with the sprite's id. The states lead from
 * playing through dying to the end, with no entering state as monsters have.
 */
using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Fighters.SpriteStateConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>A building that breaks room by room as it loses HP.</summary>
public sealed class NormalBuildingSprite : BuildingSprite
{
    private readonly SpritePlayingState playing = new();
    private readonly SpriteDyingState dying = new();

    public NormalBuildingSprite(int sprID, int sprType, string tableId) : base(sprID, sprType, tableId)
    {
        // The map must be loaded and hold a building with this id, as nothing here handles a null.
        building = GameServer.GetInstance().map!.GetBuilding(TableId)!;
        building.SetRoomBrokenCallback(OnRoomBroken);
    }

    public Building building { get; }

    /// <summary>
    /// Asks the building, because the sprite's root stays at the world's origin.
    /// </summary>
    public override Vector3 GetCenterPosition() => building.centerPositon;

    public override void ResetDir() { }

    public override void Update()
    {
        base.Update();
        building.Update();
    }

    /// <summary>Shakes the building with a hit. Call it before the damage is taken from its HP.</summary>
    public void BeAttacked(Vector3 worldPosition, OperationData damage, bool isCritial)
    {
        // Both values are shares of the maximum: 200 damage with 500 of 1000 HP left passes 0.2
        // and 0.5.
        var maxHp = SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX];
        building.feature.Drunken((damage / maxHp).ToFloat(), (SpriteProperties[COMBAT_ATTRIBUTE_HP] / maxHp).ToFloat(), isCritial);
    }

    public override void Release()
    {
        building.Remove();
        base.Release();
    }

    protected override void QueueDyingPerformances()
    {
        var row = new TableRow("monster", TableId);
        // The gold falls at the building's foot; the root's position, which monsters use, would
        // put it at the origin.
        DyingData.CreateDrop(row.Int("DropGold"), building.BottomCenterPositon);
        DyingData.CreateSound(row.Text("Music"));
        // Sets a minimum, so a longer wait that is already queued stays.
        DyingData.CraeteTimeWaitting(BUILDING_DYING_TIME);
    }

    protected override void OnRegisterState() => StateMachine!.RegisterStates(playing, dying, new SpriteEndState());

    protected override void OnMakeTransitions()
    {
        StateMachine!.Connect(StateID_Playing, StateID_Dying, playing.ShouldToDying);
        StateMachine.Connect(StateID_Dying, StateID_End, dying.ShouldToEnd);
    }

    private void OnRoomBroken(int roomId) =>
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_BUILDING_ROOM_BROKEN, SpriteID, roomId);
}
