namespace Rubblefoot.Game.Progression;

/// <summary>One of the hero's places for an active skill.</summary>
public sealed class SkillSlot
{
    public bool isLock = true;

    /// <summary>Unlocked, but the skill screen has not shown that yet.</summary>
    public bool playAni;

    /// <summary>0 when empty.</summary>
    public int skillId;
}
