/*
 * Holds one system's contribution to one attribute as a value for each formula slot. The
 * constructor and Reset give every slot an entry, and the other methods walk the same slot array,
 * so they agree on what a slot is. GetInstance takes a set from a pool or makes one, and Recycle
 * clears it and puts it back. A set that a holder keeps by reference must stay out of the pool
 * until it is released there.
 */
using System.Text;

namespace Rubblefoot.Game.Fighters;

/// <summary>What one system contributes to one attribute: a number for each slot of <see cref="AttributeCalculationFormula"/>.</summary>
public sealed class AttributeFormulaParameters
{
    private static readonly PerRun<Queue<AttributeFormulaParameters>> pool = new(() => []);
    /// <summary>
    /// Derived from the enum, so a new member is reset, summed and compared without further edits.
    /// The formula, however, names its slots itself and must be extended unless the member falls
    /// between ModifiedValue_A and ModifiedValue_O.
    /// </summary>
    private static readonly Type[] slots = [.. Enum.GetValues<Type>().Where(slot => slot is not (Type.Min or Type.Max))];

    private readonly Dictionary<Type, OperationData> parametersDic = new(slots.Length);

    /// <summary>
    /// Reset also creates the entries here; without them the indexer would ignore writes.
    /// </summary>
    public AttributeFormulaParameters(int attributeType, SystemType_AttributeRelated systemType) => Reset(attributeType, systemType);

    /// <summary>The slots, numbered as the tables name them. <see cref="Min"/> and <see cref="Max"/> are bounds, not slots.</summary>
    public enum Type
    {
        Min = 0,
        InitialValue = 10,
        BasicValue_A = 101,
        BasicValue_B,
        BasicValue_C,
        /// <summary>
        /// The formula steps from this member to ModifiedValue_O by adding one, so the numbers must
        /// stay consecutive, here 201 to 215.
        /// </summary>
        ModifiedValue_A = 201,
        ModifiedValue_B,
        ModifiedValue_C,
        ModifiedValue_D,
        ModifiedValue_E,
        ModifiedValue_F,
        ModifiedValue_G,
        ModifiedValue_H,
        ModifiedValue_I,
        ModifiedValue_J,
        ModifiedValue_K,
        ModifiedValue_L,
        ModifiedValue_M,
        ModifiedValue_N,
        ModifiedValue_O,
        FixedValue_A = 301,
        Max = 302,
    }

    public int attributeID { get; private set; }
    public SystemType_AttributeRelated systemType { get; private set; }

    /// <summary>What is not a slot reads as zero and ignores writes.</summary>
    public OperationData this[Type slot]
    {
        get => parametersDic.GetValueOrDefault(slot, OperationData.Zero);
        set
        {
            if (parametersDic.ContainsKey(slot))
                parametersDic[slot] = value;
        }
    }

    public OperationData this[int slot]
    {
        get => this[(Type)slot];
        set => this[(Type)slot] = value;
    }

    /// <summary>An all-zero set from the pool. Give a short-lived one back with <see cref="Recycle"/>.</summary>
    public static AttributeFormulaParameters GetInstance(int attributeType, SystemType_AttributeRelated systemType)
    {
        if (!pool.Value.TryDequeue(out var set))
            return new AttributeFormulaParameters(attributeType, systemType);
        set.Reset(attributeType, systemType);
        return set;
    }

    /// <summary>
    /// For example, 102 is a slot, while 0, 104 and 302 are not.
    /// </summary>
    public static bool IsSlot(int number) => slots.Contains((Type)number);

    public void Reset(int attributeType, SystemType_AttributeRelated systemType)
    {
        attributeID = attributeType;
        this.systemType = systemType;
        foreach (var slot in slots)
            parametersDic[slot] = OperationData.Zero;
    }

    /// <summary>Returns the set to the pool; the caller must not use it afterwards.</summary>
    public void Recycle()
    {
        // Clears the set on its way in, so a pooled one keeps no old values or address.
        Reset(-1, SystemType_AttributeRelated.None);
        pool.Value.Enqueue(this);
    }

    /// <summary>
    /// Adds slot by slot and keeps its own attribute and system, which lets a summary collect sets
    /// from many systems. A slot at 5 that meets 3 becomes 8.
    /// </summary>
    public void Add2Self(AttributeFormulaParameters parameters)
    {
        foreach (var slot in slots)
            parametersDic[slot] = parameters[slot] + this[slot];
    }

    /// <summary>
    /// Takes over the address as well as the values. The two stay separate sets, so a later write
    /// to a slot of one does not show in the other.
    /// </summary>
    public void Copy2Self(AttributeFormulaParameters p)
    {
        (attributeID, systemType) = (p.attributeID, p.systemType);
        foreach (var slot in slots)
            parametersDic[slot] = p[slot];
    }

    /// <summary>
    /// Compares address and slots, not references, so a set is the same as itself even after a
    /// change in place.
    /// </summary>
    public bool IsSame(AttributeFormulaParameters p) =>
        attributeID == p.attributeID && systemType == p.systemType && Array.TrueForAll(slots, slot => this[slot] == p[slot]);

    /// <summary>
    /// True as soon as one slot is not zero; the address is not checked.
    /// </summary>
    public bool IsValidParameters() => Array.Exists(slots, slot => this[slot].number != 0);

    public override string ToString() => ToString(withAttributeID: true);

    public string ToString(bool withAttributeID)
    {
        var text = new StringBuilder(withAttributeID ? $"attributeID: {attributeID}, " : "");
        text.Append($"systemType: {systemType}({(int)systemType}), parametersDic: ");
        foreach (var slot in slots.Where(slot => this[slot].number != 0))
            text.Append($"{(int)slot} - {this[slot].ToJson()}, ");
        // After a printed slot the text ends in a comma and a space, so the character removed is
        // that last comma.
        return text.Remove(text.Length - 2, 1).Append("; ").ToString();
    }
}
