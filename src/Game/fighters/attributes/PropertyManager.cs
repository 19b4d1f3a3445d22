using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>Makes the attribute holders of the player and of every sprite, and routes a system's changed parameters to them.</summary>
public sealed class PropertyManager : SingletonObject<PropertyManager>, IChangeUser
{
    private readonly PropertiesProducer m_propertiesProducer = new();

    // By sprite id, for the live sprites. The hero's holder outlives his sprites and is kept by the player instead.
    private readonly Dictionary<int, RoleProperty> RolePropertiesDic = [];
    private bool m_alreadyInit;

    private static RoleProperty Hero => Player.GetInstance().MainRoleProperty;

    /// <summary>Call after the contributing systems exist.</summary>
    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_alreadyInit = true;
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_DYING, OnSpriteEnterDying_Property);

        // Most sprites leave without dying, when their level ends or is left, and a holder kept for each would pile up level by level.
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_REMOVED, OnSpriteEnterDying_Property);
        var player = Player.GetInstance();
        player.SetMainRoleProperty(CreateRoleProterty(SPRITE_TABLEID_ROLE_MAIN, -1));
        player.NonRoleProperty = m_propertiesProducer.CreateNonRoleProperty();
    }

    public void ChangeUser() => m_alreadyInit = false;

    /// <summary>Every sprite of the hero gets the same holder, healed.</summary>
    public RoleProperty CreateRoleProterty(int spriteTableID, int spriteID_runing)
    {
        bool isHero = spriteTableID == SPRITE_TABLEID_ROLE_MAIN;
        if (isHero && Hero is { } hero)
        {
            hero.ResetHP();
            return hero;
        }
        var holder = m_propertiesProducer.CreateRoleProperty(spriteTableID);
        if (!isHero && spriteID_runing > 0 && holder.RoleType != SPRITE_TYPE_BIOLOGY_ROLE)
            RolePropertiesDic[spriteID_runing] = holder;
        return holder;
    }

    public void ModifyPropertyParameters(int roleType, int attributeID, AttributeFormulaParameters parameters)
    {
        if (DEBUG_MODEL)
            Logger.Log($"__@PropertyManager.ModifyPropertyParameters(), {Address(roleType, attributeID)}, parameters={parameters}");

        if (roleType == NonRoleProperty.RoleType)
        {
            var holder = Player.GetInstance().NonRoleProperty;
            if (holder.ContainsProperty(attributeID))
                holder.AddParameters(attributeID, parameters);
            else
                Logger.LogError(Refusal(roleType, attributeID));
        }
        else if (roleType == SPRITE_TYPE_BIOLOGY_ROLE)
        {
            ModifyHero(attributeID, parameters);
        }
        else if (PropertiesProducer.IsSharedWithHero(roleType, attributeID))
        {
            // Recomputing from a partner's own sets would overwrite the hero's value.
            Log.Error(Refusal(roleType, attributeID));
        }
        else if (GameServer.GetInstance().SpriteHelper is { } sprites)
        {
            foreach (int id in sprites.GetSpriteIDs(roleType))
                RolePropertiesDic.GetValueOrDefault(id)?.AddParameters(attributeID, parameters);
        }
    }

    /// <summary>Sets the hero's HP to a share of his new maximum.</summary>
    public void HandleMainRoleHp_WhenHpMaxChanged(OperationData percent)
    {
        var share = percent < 0 ? OperationData.Zero : percent > 1 ? OperationData.One : percent;
        Hero[COMBAT_ATTRIBUTE_HP] = share * Hero[COMBAT_ATTRIBUTE_HP_MAX];
    }

    private static string Address(int roleType, int attributeID) => $"roleType={roleType}, attributeID={attributeID}";

    private static string Refusal(int roleType, int attributeID) =>
        $"@PropertyManager.ModifyPropertyParameters Error {Address(roleType, attributeID)}";

    private void ModifyHero(int attributeID, AttributeFormulaParameters parameters)
    {
        OperationData? share = attributeID == COMBAT_ATTRIBUTE_HP_MAX ? Hero[COMBAT_ATTRIBUTE_HP] / Hero[COMBAT_ATTRIBUTE_HP_MAX] : null;
        Hero.AddParameters(attributeID, parameters);
        if (share is { } kept)
            HandleMainRoleHp_WhenHpMaxChanged(kept);
    }

    private void OnSpriteEnterDying_Property(int spriteID_runing) => RolePropertiesDic.Remove(spriteID_runing);
}
