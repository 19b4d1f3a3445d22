namespace Rubblefoot.Game.Fighters;

/// <summary>What a buff skill changes, and for how long. Neither depends on the skill's level.</summary>
public sealed class BuffData(TableRow row) : ISkillSubData
{
    /// <summary>Whole seconds.</summary>
    public float lifeTime { get; } = row.Int("Param0");

    /// <summary>The role type of the fighters that get the buff.</summary>
    public int spriteType { get; } = row.Int("Param1");

    public int attributeId { get; } = row.Int("Param2");

    /// <summary>The slot of the attribute's formula, an <see cref="AttributeFormulaParameters.Type"/>.</summary>
    public int attributeType { get; } = row.Int("Param3");

    public float attributeValue { get; } = row.Float("Param4");
    public string prefabName { get; } = row.Text("Param5");

    public void Prepare() { }
}
