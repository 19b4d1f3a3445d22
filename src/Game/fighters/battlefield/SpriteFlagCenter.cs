/*
 * Collects skill hits as messages arrive, writing each to the SpriteFlag of the sprite that was
 * hit. Update then runs the death check on every sprite and empties its flag for the next tick.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Notes which skills hit which sprite during a tick, and lets the manner of a death depend on it.</summary>
public sealed class SpriteFlagCenter
{
    public SpriteFlagCenter() => GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_SKILL_DAMAGE, OnSkillDamage);

    private static NewestFirst<BaseSprite> AllSprites => GameServer.GetInstance().SpriteHelper?.GetAllSprites() ?? default;

    public void Update()
    {
        foreach (var sprite in AllSprites)
        {
            // The check has to come before the flag's Update, which clears the recorded skill ids.
            DyingLogicHelper.Check(sprite);
            sprite.SpriteFlag.Update();
        }
    }

    public void Reset()
    {
        foreach (var sprite in AllSprites)
            sprite.SpriteFlag.Reset();
    }

    public void Release() => GameNotifycation.GetInstance().RemoveEventListener<int, int>(ENUM_MSG_TYPE.MSG_SKILL_DAMAGE, OnSkillDamage);

    /// <summary>
    /// A hit on a sprite that can no longer be found is dropped.
    /// </summary>
    private void OnSkillDamage(int skillID, int spriteID) =>
        GameServer.GetInstance().SpriteHelper?.GetSprite(spriteID)?.SpriteFlag.DamagedBySkill(skillID);
}
