namespace Rubblefoot.Game.Fighters;

/// <summary>The skills of a sprite or of a summoned object, with the bullets, buffs, objects and effects that they have made.</summary>
public sealed class SkillManager
{
    // Never shrinks: an unequipped skill goes on cooling down.
    private readonly List<Skill> skills = [];

    // The owner's own skills, as opposed to those that the player has put into slots.
    private readonly List<int> originSkillIds = [];

    private readonly Effector effector = new();
    private readonly GraphicManager? graphic;
    private readonly DummyConfig dummyConfig;

    // Sequential skills release one at a time, and at most one waits.
    private Skill? curSkill;
    private Skill? nextSkill;

    /// <param name="isProxy">The owner is a summoned object, whose skills do not animate the sprite.</param>
    public SkillManager(BaseSprite sprite, Node ownerGo, DummyConfig dummyConfig, string[]? skillIds, bool isProxy)
    {
        originSprite = sprite;
        graphic = isProxy ? null : sprite.graphic;
        Owner = ownerGo;
        this.dummyConfig = dummyConfig;
        IsPlayer = ownerGo.Layer == "Player";
        foreach (int id in (skillIds ?? []).Select(Invariant.ParseInt))
        {
            EquipSkill(id);
            originSkillIds.Add(id);
        }
    }

    /// <summary>The player's skills announce their states and obey the auto-release switch.</summary>
    public bool IsPlayer { get; }

    public Node Owner { get; }

    /// <summary>The sprite whose attributes count.</summary>
    public BaseSprite originSprite { get; }

    public SkillProxyManager proxyManager { get; } = new();

    public Skill? GetSkill(int skillId)
    {
        foreach (var skill in skills)
        {
            if (skill.skillData.id == skillId)
                return skill;
        }
        return null;
    }

    /// <summary>The skill starts by cooling down, so that swapping skills gains nothing.</summary>
    public void EquipSkill(int skillId)
    {
        if (GetSkill(skillId) is not { } skill)
        {
            if (SkillConfig.GetSkillData(skillId.ToText()) is not { } data)
            {
                Log.Error($"Missing Skill Data {skillId}");
                return;
            }
            skills.Add(skill = new Skill(this, data, dummyConfig));
        }
        skill.IsEquiped = true;
        skill.ChangeState(State.CD);
    }

    public void UnequipSkill(int skillId) => GetSkill(skillId)?.IsEquiped = false;

    public void ReplaceSkill(int oldId, int newId)
    {
        UnequipSkill(oldId);
        EquipSkill(newId);
    }

    /// <summary>Starts a parallel skill now. A sequential one takes the place of any that is waiting for its turn.</summary>
    public void UseSkillById(int skillId)
    {
        if (GetSkill(skillId) is not { } skill)
            return;
        if (!skill.IsUsable)
            Log.Info($"Cur Skill {skillId} is not usable");
        else if (skill.skillData.releaseType == ReleaseType.SEQUENTIAL)
            nextSkill = skill;
        else
            skill.Release();
    }

    /// <summary>Whether a sequential skill is releasing or about to.</summary>
    public bool InSkillRelease() => curSkill is not null || nextSkill is not null;

    /// <summary>
    /// The skills that the owner may start by itself now. With auto-release off, the hero's slotted skills wait for a tap.
    /// </summary>
    /// <param name="buffer">A list to empty and fill, for callers that ask every frame.</param>
    public List<int> GetUsableIds(ReleaseType releaseType, List<int>? buffer = null)
    {
        var ids = buffer ?? [];
        ids.Clear();
        bool auto = !IsPlayer || Player.GetInstance().skill_autoRelease == 1;
        foreach (var skill in skills)
        {
            if (skill.skillData.releaseType == releaseType && (auto || originSkillIds.Contains(skill.skillData.id)) && skill.Check())
                ids.Add(skill.skillData.id);
        }
        return ids;
    }

    public void Update(float delta)
    {
        if (curSkill is null)
        {
            (curSkill, nextSkill) = (nextSkill, null);
            curSkill?.Release();
        }
        else if (curSkill.CurState == State.CD)
        {
            curSkill = null;
        }

        for (int i = 0; i < skills.Count; i++)
            skills[i].Update(delta);
        effector.Update();
        proxyManager.Update(delta);
    }

    /// <summary>Makes every skill usable and takes back all that they have made.</summary>
    public void Reset()
    {
        curSkill = nextSkill = null;
        foreach (var skill in skills)
            skill.Reset();
        effector.Release();
        proxyManager.Reset();
    }

    public void PlayAnimation(string animationName)
    {
        if (animationName != "")
            graphic?.PlayAnim(animationName);
    }

    public void PlayEffect(string effectName, string dummyName)
    {
        if (effectName != "" && dummyConfig.GetDummy(dummyName) is { } dummy)
            effector.AddEffect(effectName, Vector3.Zero, dummy);
    }

    public OperationData GetProperty(int propertyType) => originSprite.SpriteProperties[propertyType];

    public override string ToString() => string.Concat(skills.Select(skill => $"{skill}\n"));
}
