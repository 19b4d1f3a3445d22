/*
 * Runs a SkillManager of its own on the summoned node, while the calling sprite supplies the
 * attributes. The constructor starts the one skill, Update advances it, and StepLife ends the
 * object when its time is up, whether or not the skill has finished.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>A summoned object. It uses its one skill once, with the attributes of the sprite that called it.</summary>
public sealed class Summoner : SkillProxy
{
    private readonly SkillManager skillManager;

    public Summoner(ProxyParam param) : base(param, param.originSkill.skillData.summonerData!.prefabName) =>
        skillManager = InitSkillManager(param.originSkill.skillData.summonerData!.skillId);

    public override bool Update(float delta)
    {
        ReleaseSkill(delta);
        return StepLife(delta);
    }

    public override void Destroy()
    {
        // The manager works on instanceGo, so it is reset before the base destroys that node.
        skillManager.Reset();
        base.Destroy();
    }

    private SkillManager InitSkillManager(int skillId)
    {
        var skills = new SkillManager(param.originSprite, instanceGo, new DummyConfig(instanceGo), [skillId.ToText()], isProxy: true);
        skills.Reset();
        skills.UseSkillById(skillId);
        return skills;
    }

    private void ReleaseSkill(float delta) => skillManager.Update(delta);
}
