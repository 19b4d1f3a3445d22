/*
 * Checks the arithmetic behind fighters' attributes: the formula over a set of numbered slots, the
 * reuse of such sets, the parsing of marks that name a slot, and growth by level steps. The sets
 * come from a pool through GetInstance and return to it through Recycle, so a set must not be used
 * after it is recycled.
 */
using Rubblefoot.Tests.Engine;
using Slot = Rubblefoot.Game.Fighters.AttributeFormulaParameters.Type;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class FormulaTests : EngineTest
{
    /// <summary>
    /// In the second row 100 × 1.5 × 0.5 gives 75. In the third a modifier of -2 takes the product
    /// to 0, not below it, and the fixed 3 remains. The fourth adds 10, 20, 30 and 40, doubles the
    /// sum and adds 1. Slots 0, 302 and 999 contribute nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 301, 5)]
    [InlineData(75, 10, 100, 201, 0.5f, 202, -0.5f)]
    [InlineData(3, 10, 100, 203, -2, 301, 3)]
    [InlineData(201, 10, 10, 101, 20, 102, 30, 103, 40, 215, 1, 301, 1)]
    [InlineData(0, 0, 5, 302, 5, 999, 5)]
    public void TheBaseIsMultipliedByEveryModifierAndTheFixedValueAddedLast(float expected, params object[] slotsAndValues)
    {
        var set = AttributeFormulaParameters.GetInstance(101, SystemType_AttributeRelated.EquipmentSystem);
        // The values arrive as boxed ints and floats mixed, hence the conversion.
        foreach (var pair in slotsAndValues.Chunk(2))
            set[(int)pair[0]] = Convert.ToSingle(pair[1]);

        Assert.Equal(expected, AttributeCalculationFormula.Calculate(set).ToFloat(), 3);
    }

    [Fact]
    public void ARecycledSetComesBackEmpty()
    {
        var set = AttributeFormulaParameters.GetInstance(101, SystemType_AttributeRelated.EquipmentSystem);
        set[Slot.ModifiedValue_B] = 2;
        Assert.Equal("systemType: EquipmentSystem(4), parametersDic: 202 - {\"number\":2,\"power\":0} ; ", set.ToString(false));
        set.Recycle();

        Assert.Same(set, AttributeFormulaParameters.GetInstance(102, SystemType_AttributeRelated.ResearchSystem));
        Assert.False(set.IsValidParameters());
        Assert.Equal((102, SystemType_AttributeRelated.ResearchSystem), (set.attributeID, set.systemType));
    }

    [Theory]
    [InlineData("1&101&201", 1, 101, 201)]
    [InlineData(" 2 &&113& 101", 2, 113, 101)]
    [InlineData("1&101", -1, -1, 0)]
    [InlineData("1&101&999", -1, -1, 0)]
    [InlineData("1&x&201", -1, -1, 0)]
    [InlineData(null, -1, -1, 0)]
    public void AMarkIsThreeNumbersOrNamesNothing(string? cell, int roleType, int attribute, int slot) =>
        Assert.Equal(new AttributeParametersMark(roleType, attribute, (Slot)slot), AttributeParametersMark.ReadString(cell, "&"));

    /// <summary>
    /// Level 15 earns 10 × 2 for the first step and 5 × 3 for the second, so 35. Level 25 counts as
    /// 20 and gives 20 + 30.
    /// </summary>
    [Theory]
    [InlineData(10, 20)]
    [InlineData(15, 35)]
    [InlineData(25, 50)]
    public void SteppedGrowthAddsEachStepsRateAndStopsAtTheLastStep(int level, float expected)
    {
        var calculator = new BasicAttributeCalculator();

        Assert.Equal(expected, calculator.Calculate_stepped(new Dictionary<int, float> { [10] = 2, [20] = 3 }, level));
        Assert.Equal(expected, calculator.Calculate_stepped(new Dictionary<int, OperationData> { [10] = 2, [20] = 3 }, level).ToFloat());
    }
}
