namespace Rubblefoot.Game.Fighters;

/// <summary>Something that a skill leaves on the field for a while: a bullet, a buff or a summoned object.</summary>
public class SkillProxy
{
    protected readonly ProxyParam param;
    protected bool lifeEnd;

    protected SkillProxy(ProxyParam param, string prefabName)
    {
        this.param = param;
        TotalTime = param.lifeTime;
        instanceGo = InstanceGo(prefabName, param.dummyTransform, param.worldPosition);
    }

    public Node instanceGo { get; }

    /// <summary>Seconds lived.</summary>
    public float CurTime { get; protected set; }

    /// <summary>Seconds to live.</summary>
    public float TotalTime { get; protected set; }

    /// <summary>True once the proxy has ended.</summary>
    public virtual bool Update(float delta) => false;

    public virtual void Destroy() => instanceGo.Destroy();

    public void HandleEvent(SkillState.Event e) => lifeEnd |= e == SkillState.Event.END_EVENT;

    /// <summary>Ages the proxy; true once it has ended.</summary>
    protected bool StepLife(float delta)
    {
        CurTime += delta;
        if (TotalTime <= CurTime)
            HandleEvent(SkillState.Event.END_EVENT);
        return lifeEnd;
    }

    /// <summary>A proxy whose asset is missing still works, unseen.</summary>
    private static Node InstanceGo(string prefabName, Node? parent, Vector3 worldPosition)
    {
        var template = ResourceManager.GetInstance().LoadAssets<Template>(prefabName);
        if (parent is null)
            return template?.Instantiate(worldPosition) ?? new Node(prefabName) { Position = worldPosition };
        var node = template?.Instantiate(parent) ?? new Node(prefabName, parent);
        node.LocalPosition = Vector3.Zero;
        return node;
    }
}
