/*
 * Flies in two phases that share CurTime and TotalTime. Hover places the bullet on a looping curve
 * until Search finds a target; Launch then restarts both clocks for a straight flight, which
 * MoveAndRotate and CheckCollision carry out.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>A bullet that loops around its owner until it sees a target on the screen, and then dives at it.</summary>
public sealed class SmartBullet : Bullet
{
    /// <summary>Seconds per loop.</summary>
    private const float freeTime = 1.2f;

    /// <summary>The length of the loop's two handles, before each is varied.</summary>
    private const float radius = 15;

    private readonly float radiusV = Rng.Range(0.8f, 1.2f) * radius;
    private readonly float radiusH = Rng.Range(0.8f, 1.2f) * radius;
    private readonly Vector3 vDir = ProxyHelper.Heading(Rng.Range(55f, 115f));
    private readonly Vector3 hDir = ProxyHelper.Heading(Rng.Range(-10f, 10f));
    /// <summary>
    /// Between 0.84 and 1.14 seconds, so the first search falls late in the first loop.
    /// </summary>
    private readonly float findTargetTiming = Rng.Range(0.7f, 0.95f) * freeTime;
    private bool hasTarget;

    public SmartBullet(ProxyParam param) : base(param)
    {
        // A mirrored caster has a negative X scale, so the loop's sideways handle is mirrored too.
        if (param.caster.LocalScale.X < 0)
            hDir.X = -hDir.X;
    }

    public override bool Update(float delta)
    {
        if (!hasTarget)
        {
            Hover(CurTime + delta);
            if (CurTime + delta >= findTargetTiming)
                Search();
        }
        // Tested again, not as an else, so the dive starts in the update that finds the target.
        if (hasTarget)
        {
            MoveAndRotate(delta);
            CheckCollision();
        }
        return StepLife(delta);
    }

    private void Hover(float age)
    {
        var start = param.originSkill.DummyPosition(SkillData.scopeDummy).WithZ(0);
        var end = param.originSkill.DummyPosition(data.hoverDummy).WithZ(0);
        // At age 1.5 the bullet is 0.3 / 1.2 = 0.25 along its second loop.
        instanceGo.Position =
            ProxyHelper.BezierPoint(start, start + vDir * radiusV, end + hDir * radiusH, end, age % freeTime / freeTime).WithZ(0);
    }

    private void Search()
    {
        if (SkillScopeFactory.DoSelect(ScopeType.SCREEN, default, SkillData.scopeSize, SkillData.targetMask) is not [var target, ..])
            return;
        hasTarget = true;
        Launch(instanceGo.Position, AimAt(target.Node), arc: 0);
    }
}
