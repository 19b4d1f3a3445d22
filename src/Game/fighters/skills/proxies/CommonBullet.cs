namespace Rubblefoot.Game.Fighters;

/// <summary>A bullet that flies at once, in a line or an arc.</summary>
public sealed class CommonBullet : Bullet
{
    /// <summary>How far from its target a bullet starts when it does not come from the owner; enough to be off the screen.</summary>
    private const float IncomingDistance = 13;

    /// <summary>The sine of the steepest shot that still arcs, 30 degrees.</summary>
    private const float SteepestArc = 0.5f;

    public CommonBullet(ProxyParam param) : base(param)
    {
        var heading = ProxyHelper.Heading(data.fireAngle);
        var from = param.worldPosition;
        var to = param.receiver is null ? from + heading * data.lifeTime * data.moveSpeed : AimAt(param.receiver);
        if (param.receiver is not null && data.startPosType == StartPosType.TARGET)
            from = to + heading * IncomingDistance;
        bool arcs = data.bulletType == BulletType.MIXED && Math.Abs((to - from).Direction.Y) <= SteepestArc;
        Launch(from, to, arcs ? 0.5f : 0);
    }

    public override bool Update(float delta)
    {
        MoveAndRotate(delta);
        CheckCollision();
        return StepLife(delta);
    }

    protected override bool CanHit(Node colliderGo) => !data.onlyTarget || colliderGo == param.receiver;
}
