/*
 * Carries out on the running level what the game's messages ask for. SetProperties hands over the
 * field and BindEvent subscribes the handlers, which then work on the sprites, the partners and
 * the current area held by GameServer. Release ends the subscriptions and takes the upgrade effect
 * off its target. Partners live in numbered slots, and the same slot number picks both the partner
 * and his start position.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>How the rest of the game acts on the running level: line-up changes, upgrades, hits and deaths.</summary>
public sealed class LevelEvent
{
    private const string UpgradeEffect = "ef_grumvald_buff01";

    private readonly Subscriptions listeners = new();
    private Field? _field;
    /// <summary>
    /// Kept between upgrades, so that a further one replays this effect instead of adding another
    /// to the hero.
    /// </summary>
    private EffectEntity? _attributeGrowthEffectEntity;

    private static GameServer Server => GameServer.GetInstance();

    public void SetProperties(Field field) => _field = field;

    public void BindEvent()
    {
        listeners.Add<int, int>(MSG_LEVEL_STAGE_UPDATE, OnLevelStageUpdate);
        listeners.Add<int>(MSG_SPRITE_DEAD, OnSpriteWillDestroy);
        listeners.Add<int, PartnerMember>(MSG_PARTNER_PRESENT, OnPartnerPresent);
        listeners.Add<int>(MSG_PARTNER_RECALL, OnPartnerRecall);
        listeners.Add<int, PartnerMember>(MSG_PARTNER_REPLACE, OnPartnerReplace);
        listeners.Add<int, int>(MSG_SKILL_DAMAGE, OnSkillDamage);
        listeners.Add(MSG_ATTRIBUTE_GROWTH_LV_MODIFY, OnRoleAttributeGrowth);
        listeners.Add(MSG_LEVEL_WILL_LOOP, OnLevelWillLoop);
    }

    public void Release()
    {
        listeners.Clear();
        EffectManager.GetInstance().RemoveFromTarget(_attributeGrowthEffectEntity);
        _attributeGrowthEffectEntity = null;
    }

    private void OnLevelStageUpdate(int levelID, int levelStage)
    {
        // The message carries only the level and the stage, so the area is taken from the
        // LevelHelper, where LevelInstrument puts it on entering.
        if (_field is null || Server.LevelHelper?.AreaData is not { } area)
            return;

        _field.currAreaId = area.id;
        if (levelStage == LEVEL_ARE_STAGE_COMMENCES)
            GameNotifycation.GetInstance().Notify(MSG_TUTORIAL_TRIGGER, Trigger.LEVEL_START, levelID, area.index);

        // This is what rebuilds the buildings each time a loop comes round.
        if (levelStage == LEVEL_ARE_STAGE_PREPARE && area.index == 0)
        {
            foreach (var id in _field.GetAreaIds())
                _field.GetArea(id).SetActive(true);
        }
    }

    /// <summary>Nothing to do yet: the street is rebuilt when its first area prepares.</summary>
    private void OnLevelWillLoop() { }

    /// <summary>
    /// LevelNormalEntity does not wait for this to count its enemies; it goes by the earlier
    /// MSG_SPRITE_ENTER_DYING.
    /// </summary>
    private void OnSpriteWillDestroy(int spriteID) => Server.SpriteHelper?.RemoveSprite(spriteID);

    // Before the level's first area has prepared there are no partners yet, and that area will read the line-up itself.
    private void OnPartnerPresent(int index, PartnerMember pm)
    {
        // The line-up is tested first, so no sprite is generated when there is no slot to put it
        // in.
        if (Server.partners is not { } partners || Server.SpriteHelper?.GenerateSprite(pm.tableId) is not PartnerSprite partner)
            return;
        partners[index] = partner;
        if (Server.LevelHelper?.AreaData?.partnerStartPositions is { } starts)
            partner.SpriteTransform.Position = starts[index];
        // The area calls this on the sprites present as its fight begins; a partner who joins
        // later would miss it.
        partner.OnBattleBegin();
    }

    private void OnPartnerRecall(int index)
    {
        if (Server.partners?[index] is not { } partner)
            return;
        Server.SpriteHelper?.RemoveSprite(partner.SpriteID);
        // An emptied slot stays in the array, so the other partners keep their numbers and
        // positions.
        Server.partners[index] = null;
    }

    private void OnPartnerReplace(int index, PartnerMember latter)
    {
        // The recall comes first because presenting overwrites the slot, and the old partner's
        // sprite id would be lost with it.
        OnPartnerRecall(index);
        OnPartnerPresent(index, latter);
    }

    private void OnSkillDamage(int skillId, int spriteId)
    {
        if (Server.SpriteHelper?.GetSprite(spriteId) is { } sprite && SET_CAMP_FLICK_GROUP.Contains(sprite.SpriteType))
            sprite.graphic.Flicking();
    }

    private void OnRoleAttributeGrowth()
    {
        // Without a hero the field stays null, and the next upgrade tries again.
        if (_attributeGrowthEffectEntity is not null)
            _attributeGrowthEffectEntity.Play(force: true);
        else if (Server.Protagonist is { } hero)
            _attributeGrowthEffectEntity = EffectManager.GetInstance().AddToTarget(UpgradeEffect, Vector3.Zero, hero.SpriteTransform);
    }
}
