namespace Rubblefoot.Game.Fighters;

/// <summary>A proxy that flies along a curve and damages the first target that it touches.</summary>
public abstract class Bullet(ProxyParam param) : SkillProxy(param, param.originSkill.skillData.bulletData!.prefabName)
{
    private const float HitRadius = 0.2f;

    protected readonly BulletData data = param.originSkill.skillData.bulletData!;

    private Vector3 startPos, controlPos, endPos;
    private Vector3 startDir = Vector3.UnitX, endDir = Vector3.UnitX;

    protected SkillData SkillData => param.originSkill.skillData;

    protected static Vector3 AimAt(Node target) => ProxyHelper.DummyPosition(target, DummyConfig.Center).WithZ(0);

    /// <summary>Begins a flight. The end is fixed now: a bullet does not follow a target that moves.</summary>
    /// <param name="arc">How far the curve's control point lies above the middle, as a share of the distance.</param>
    protected void Launch(Vector3 from, Vector3 to, float arc)
    {
        float distance = Vector3.Distance(from, to);
        (startPos, controlPos, endPos) = (from, (from + to) / 2 + Vector3.UnitY * distance * arc, to);
        CurTime = 0;
        TotalTime = distance / data.moveSpeed;
        if (data.isRegular)
            (startDir, endDir) = (controlPos - startPos, endPos - controlPos);
        else if (to.X < from.X)
            instanceGo.LocalScale *= new Vector3(-1, 1, 1);
    }

    protected void MoveAndRotate(float delta)
    {
        float t = TotalTime > 0 ? Math.Clamp((CurTime + delta) / TotalTime, 0, 1) : 1;
        var direction = Vector3.Lerp(startDir, endDir, t);
        instanceGo.Position = ProxyHelper.BezierPoint(startPos, controlPos, endPos, t);
        instanceGo.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }

    protected virtual bool CanHit(Node colliderGo) => true;

    protected void CheckCollision()
    {
        var position = instanceGo.Position;
        foreach (var collider in SkillScopeFactory.DoSelect(ScopeType.CIRCLE, position.XY, new Vector2(HitRadius), SkillData.targetMask))
        {
            if (!CanHit(collider.Node))
                continue;
            EffectManager.GetInstance().AddToWorld(SkillData.impactEffectName, position);
            SoundManager.GetInstance().PlayOneshotSound(SkillData.impactAudioName);
            param.originSkill.OnImpactSkill(param.caster, collider.Node);
            lifeEnd = true;
            return;
        }
    }
}
