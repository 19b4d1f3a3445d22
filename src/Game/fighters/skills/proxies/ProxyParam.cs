namespace Rubblefoot.Game.Fighters;

/// <summary>What a proxy is made from.</summary>
/// <param name="caster">The node of the skill's owner.</param>
/// <param name="receiver">The node of the target's collider, if there is a target.</param>
/// <param name="lifeTime">Seconds.</param>
public sealed record ProxyParam(Skill originSkill, Node caster, Node? receiver, float lifeTime)
{
    /// <summary>The node to attach the proxy to.</summary>
    public Node? dummyTransform { get; set; }

    /// <summary>Where the proxy appears when it is not attached.</summary>
    public Vector3 worldPosition { get; set; }

    public BaseSprite originSprite => originSkill.skillManager.originSprite;
}
