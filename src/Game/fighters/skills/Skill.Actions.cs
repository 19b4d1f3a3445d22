/*
 * Carries out a skill's effect each time HandleEvent passes on a release moment. Act reads
 * skillAction and targetCheck, picks receivers where they are needed, and hands them to
 * OnSkillAction or straight to OnBulletSkill. An impact is settled at once in OnImpactSkill, while
 * bullets, buffs and summoned objects become proxies that skillManager.proxyManager keeps and
 * updates. The target search starts from the owner's scopeDummy point.
 */
namespace Rubblefoot.Game.Fighters;

// What a skill does at a release moment.
public sealed partial class Skill
{
    /// <summary>The world position of one of the owner's dummy points.</summary>
    public Vector2 DummyPosition(string dummyName) => dummyConfig.GetDummpPos(dummyName);

    public void OnSkillAction(SkillAction type, Node caster, Node? receiver)
    {
        switch (type)
        {
            case SkillAction.IMPACT:
                OnImpactSkill(caster, receiver);
                break;
            case SkillAction.BULLET:
                OnBulletSkill(caster, receiver);
                break;
            case SkillAction.SUMMONER:
                OnSummonerSkill(caster, receiver);
                break;
            case SkillAction.BUFF:
                OnBuffSkill(caster, receiver);
                break;
        }
    }

    private void Act()
    {
        var (action, owner) = (skillData.skillAction, skillManager.Owner);
        if (skillData.targetCheck)
        {
            // With targetCheck the action runs once per receiver, at most targetCount times, and
            // finding nobody means that nothing happens.
            var targets = ChooseTargets();
            for (int i = 0; i < Math.Min(skillData.targetCount, targets.Length); i++)
                OnSkillAction(action, owner, targets[i].Node);
            // One sound for the whole moment, however many targets were hit.
            if (action == SkillAction.IMPACT && targets.Length > 0)
                SoundManager.GetInstance().PlayOneshotSound(skillData.impactAudioName);
        }
        else if (action == SkillAction.BULLET)
        {
            // The full number of bullets is fired even when targets run short: with a targetCount
            // of 3 and one target found, the first bullet gets it and the other two get a null
            // receiver.
            var targets = ChooseTargets();
            for (int i = 0; i < skillData.targetCount; i++)
                OnBulletSkill(owner, i < targets.Length ? targets[i].Node : null);
        }
        else if (action == SkillAction.IMPACT)
        {
            Log.Error("Skill config error : All impact skill need target");
        }
        else
        {
            OnSkillAction(action, owner, action == SkillAction.SUMMONER ? owner : null);
        }
    }

    private BoxShape[] FindInScope() => FindInScope(DummyPosition(skillData.scopeDummy));

    private BoxShape[] FindInScope(Vector2 point) =>
        SkillScopeFactory.DoSelect(skillData.scopeType, point, skillData.scopeSize, skillData.targetMask);

    private BoxShape[] ChooseTargets()
    {
        var point = DummyPosition(skillData.scopeDummy);
        var found = FindInScope(point);
        // Works on the array in place, as no result is read here, so the order it leaves decides
        // who is served when targetCount is smaller than the number found.
        SkillChooseFactory.DoSelect(skillData.chooseType, point, found);
        return found;
    }

    private void OnBulletSkill(Node caster, Node? receiver)
    {
        var bullet = skillData.bulletData!;
        var muzzle = DummyPosition(skillData.scopeDummy).WithZ(0);
        var param = new ProxyParam(this, caster, receiver, bullet.lifeTime) { worldPosition = muzzle };
        skillManager.proxyManager.AddProxy(bullet.scriptName == "smart" ? new SmartBullet(param) : new CommonBullet(param));
    }

    private void OnBuffSkill(Node caster, Node? receiver)
    {
        var feet = dummyConfig.GetDummy(DummyConfig.Root);
        var param = new ProxyParam(this, caster, receiver, skillData.buffData!.lifeTime) { dummyTransform = feet };
        skillManager.proxyManager.AddProxy(new Buff(param));
    }

    private void OnSummonerSkill(Node caster, Node? receiver)
    {
        var data = skillData.summonerData!;
        for (int i = 0; i < data.summonCount; i++)
        {
            var param = new ProxyParam(this, caster, receiver, skillData.GetSummonerTime(GetRelevantLevel()));
            string name = data.GetDummyName();
            if (skillData.targetCheck)
            {
                param.worldPosition = ProxyHelper.DummyPosition(receiver, name).WithZ(0);
            }
            else
            {
                // A summoner name only asks for some free place, so the first one without children
                // replaces it. When none is left, the return also drops the objects that this loop
                // has still to make.
                if (name.Contains(DummyConfig.Summoner))
                    name = dummyConfig.GetUsableSummonDummyName();
                if (name == "")
                    return;
                param.dummyTransform = data.dummyAttach ? dummyConfig.GetDummy(name) : null;
                param.worldPosition = DummyPosition(name).WithZ(0);
            }
            skillManager.proxyManager.AddProxy(new Summoner(param));
        }
    }
}
