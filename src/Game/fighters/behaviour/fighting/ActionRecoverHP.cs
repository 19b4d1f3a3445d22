using BehaviorTree;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>Heals the owner by its whole recovery on every run, so a tree puts it behind a wait of one second.</summary>
public sealed class ActionRecoverHP : ActionBase
{
    public override ResultType DoAction()
    {
        var attributes = Owner.SpriteProperties;
        if (attributes.ContainsProperty(COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED))
        {
            var healed = attributes[COMBAT_ATTRIBUTE_HP] + attributes[COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED];
            var maximum = attributes[COMBAT_ATTRIBUTE_HP_MAX];
            attributes[COMBAT_ATTRIBUTE_HP] = healed > maximum ? maximum : healed;
        }
        return ResultType.Success;
    }
}
