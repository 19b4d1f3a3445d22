/*
 * Sets the scene as an area prepares. Prepare calls SpawnInitialization, which places the hero and
 * the camera by the area's locations, then brings the partners, launches the breeder and generates
 * the buildings. Arrivals take the length of the prepare stage, except on a loop's return to its
 * first area, where they take no time. The wind effect lasts as long as the camera's glide, or
 * until Reset.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

// How the team, the camera and the buildings take their places.
public sealed partial class LevelNormalEntity
{
    private const string WindEffect = "ef_srteet_feng01";

    /// <summary>The wind that blows past the camera while it glides.</summary>
    private EffectEntity? entity;

    private static CameraControl Camera => CameraControl.GetInstance();

    /// <summary>A loop jumps back to its first area, which must look as if nobody had moved.</summary>
    private bool AppearsAtOnce => AreaData.index == 0 && Server.LevelHelper?.CurrentEpisodeMode == LEVEL_MODEL_LOOP;

    /// <summary>
    /// The prepare stage lasts LEVEL_ARE_PREPARE_TIME in either case; only the walk is cut to
    /// nothing.
    /// </summary>
    private int EntranceMilliseconds => AppearsAtOnce ? 0 : LEVEL_ARE_PREPARE_TIME;

    public void CameraLookAtForProtagonist() => Camera.LookAt(AreaData.index == 0 ? null : Server.Protagonist);

    /// <summary>
    /// An exception here is caught in Prepare and skips whatever is left, so a fault in the
    /// partners' positions also costs the area its buildings.
    /// </summary>
    private void SpawnInitialization()
    {
        // Sorted by kind: the hero is made before he walks, and a camera location overrides the glide.
        foreach (var location in AreaData.GetLocationConfig())
        {
            var position = location.Node.Position;
            switch (location.type)
            {
                case LocationCompType.主角的出生点:
                    (Server.Protagonist ?? CreateProtagonist()).SpriteTransform.Position = position;
                    break;
                // Without a hero this location is passed over, and the camera does not glide
                // either.
                case LocationCompType.主角在每一关的起始点 when Server.Protagonist is { } hero:
                    hero.OnAppear(position, EntranceMilliseconds);
                    BringCamera();
                    break;
                case LocationCompType.当前大关起始摄影机的位置:
                    Camera.LookAt(position);
                    break;
            }
        }

        BringPartners();
        _breeder.Launch();
        foreach (var tableId in AreaData.GetAllBuildingIds())
            Sprites.GenerateSprite(tableId);
    }

    private static RoleSprite CreateProtagonist()
    {
        // The hero is stored on the server before his skills are equipped, since EquipByData is
        // not told whom to equip.
        var hero = Server.Protagonist = (RoleSprite)Sprites.GenerateSprite(SPRITE_TABLEID_ROLE_MAIN)!;
        SystemsManager.GetInstance().skillmentSystem.EquipByData();
        hero.skillManager?.Reset();
        return hero;
    }

    private void BringPartners()
    {
        // Partners are created by the first area that has birth positions; later areas move the
        // same sprites. An area with start positions alone creates nobody.
        if (AreaData.partnerBirthPositions is { } births)
        {
            foreach (var (slot, partner) in (Server.partners ??= CreatePartners()).Index())
                partner?.SpriteTransform.Position = births[slot];
        }
        if (AreaData.partnerStartPositions is { } starts && Server.partners is { } partners)
        {
            foreach (var (slot, partner) in partners.Index())
                partner?.OnAppear(starts[slot], EntranceMilliseconds);
        }
    }

    /// <summary>
    /// An empty place stays null rather than being dropped, so slots still match the position
    /// arrays: members A, none, B fill slots 0 and 2.
    /// </summary>
    private static PartnerSprite?[] CreatePartners() => Array.ConvertAll(
        SystemsManager.GetInstance().Partner.GetPresentPartners(),
        member => member is null ? null : Sprites.GenerateSprite(member.tableId) as PartnerSprite);

    private void BringCamera()
    {
        // Halfway between the area's edges: 10 and 30 give 20.
        var centre = new Vector3((AreaData.left + AreaData.right) / 2, 0, 0);
        if (AppearsAtOnce || AreaData.Kind == AreaTypeEnum.Boss)
        {
            Camera.LookAt(centre);
            return;
        }
        entity = EffectManager.GetInstance().AddToTarget(WindEffect, Vector3.Zero, Camera.mainCamera.Node);
        Camera.LookAtSmooth(centre, LEVEL_FOCUS_TARGET_TIME, OnCamMoveOver);
    }

    private void OnCamMoveOver() => RemoveWind();

    /// <summary>
    /// Reset calls this too, for a glide that is cut off before its callback comes.
    /// </summary>
    private void RemoveWind()
    {
        EffectManager.GetInstance().RemoveFromTarget(entity);
        entity = null;
    }
}
