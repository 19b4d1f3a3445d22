/*
 * Adds an attribute bonus to the shared skill buff system on construction and withdraws it in
 * Destroy, which the proxy manager calls once StepLife reports the end.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Raises an attribute of every fighter of one role type for as long as it lives.</summary>
public sealed class Buff : SkillProxy
{
    private readonly BuffData data;

    public Buff(ProxyParam param) : base(param, param.originSkill.skillData.buffData!.prefabName)
    {
        data = param.originSkill.skillData.buffData!;
        InitBuff(add: true);
    }

    public override bool Update(float delta) => StepLife(delta);

    public override void Destroy()
    {
        InitBuff(add: false);
        base.Destroy();
    }

    /// <summary>
    /// Both branches pass the same four values from the shared record, so a removal matches its
    /// addition.
    /// </summary>
    private void InitBuff(bool add)
    {
        var buffs = SystemsManager.GetInstance().skillBuffSystem;
        if (add)
            buffs.AddSkillBuff(data.spriteType, data.attributeId, data.attributeType, data.attributeValue);
        else
            buffs.RemoveSkillBuff(data.spriteType, data.attributeId, data.attributeType, data.attributeValue);
    }
}
