/*
 * Covers OperationData, a number paired with a power of ten, through its normalising, arithmetic,
 * ordering, printing and parsing. Most cases are rows of a theory whose results go through
 * AssertIs. Inputs to the operators use the constructor directly, while Create and the operators
 * are expected to give normal results.
 */
using System.Globalization;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Core;

public sealed class OperationDataTests : EngineTest
{
    /// <summary>
    /// For a nonzero value the power ends as a multiple of 3, not below 0, with the number under
    /// 1000. So 12345 at power 1 is 123,450, or 123.45 at power 3. Zero keeps the power it was
    /// given, and 999.9999 isn't rounded up.
    /// </summary>
    [Theory]
    [InlineData(12345, 1, 123.45f, 3)]
    [InlineData(0.5f, 1, 5, 0)]
    [InlineData(0.5f, 0, 0.5f, 0)]
    [InlineData(0.002f, 6, 2, 3)]
    [InlineData(5, -1, 0.5f, 0)]
    [InlineData(-2500, 0, -2.5f, 3)]
    [InlineData(999.9999f, 0, 999.9999f, 0)]
    [InlineData(1000, 0, 1, 3)]
    [InlineData(0, 7, 0, 7)]
    public void Normalises(float number, int power, float normalNumber, int normalPower) =>
        AssertIs(normalNumber, normalPower, OperationData.Create(number, power));

    /// <summary>
    /// A result that shrinks drops its power: 5 - 1000 is -995 at power 0. Adding 5 to 1e60 changes
    /// nothing, but a zero with a large power must not swallow the other operand. Equal operands
    /// leave a zero that keeps their power.
    /// </summary>
    [Theory]
    [InlineData(1, 3, '+', 5, 0, 1.005f, 3)]
    [InlineData(5, 0, '-', 1, 3, -995, 0)]
    [InlineData(2, 3, '*', 3, 6, 6, 9)]
    [InlineData(6, 9, '/', 2, 3, 3, 6)]
    [InlineData(1, 0, '/', 4, 3, 0.00025f, 0)]
    [InlineData(1, 60, '+', 5, 0, 1, 60)]
    [InlineData(2, 6, '-', 2, 6, 0, 6)]
    [InlineData(0, 39, '+', 5, 0, 5, 0)]
    [InlineData(0, 39, '-', 5, 0, -5, 0)]
    [InlineData(25, 0, '-', 0, 6, 25, 0)]
    public void Calculates(float a, int aPower, char operation, float b, int bPower, float number, int power)
    {
        OperationData x = new(a, aPower), y = new(b, bPower);
        AssertIs(number, power, operation switch { '+' => x + y, '-' => x - y, '*' => x * y, _ => x / y });
    }

    [Fact]
    public void OrdersByValueButTellsZerosApart()
    {
        Assert.True(new OperationData(1, 3) == 1000);
        Assert.True(5 < new OperationData(1, 60));
        Assert.True(new OperationData(-1, 60) < 0.5f);

        var spent = new OperationData(0, 39);
        // Equality compares the power as well, so the two zeros differ, while the ordering
        // operators treat them as the same value.
        Assert.True(spent != OperationData.Zero && spent <= 0 && spent >= 0);
        Assert.True(spent < 5);
    }

    [Fact]
    public void WhatIsNoNumberBecomesZeroWithAnError()
    {
        OperationData[] results =
        [
            OperationData.ReadJson("""{"number":1e39,"power":0}"""), OperationData.ToOperationData(float.NaN),
            OperationData.Create(3e38f, 2), OperationData.One / new OperationData(0, 3),
        ];
        Assert.All(results, result => AssertIs(0, 0, result));
        // Each of the four bad inputs logs one error: a literal beyond the float range, NaN, a
        // scaling that overflows, and a division by zero.
        Assert.Equal(results.Length, TakeErrors().Length);
        Assert.Equal("Infinity", ConvertUnitHelper.ConvertUnit(new OperationData(1, 60).ToFloat(), 2));
    }

    /// <summary>
    /// Suffix letters advance with every three powers: 78 is the 26th step and gives Z, 81 gives
    /// AA, and 2106 is step 702, ZZ. Rounding isn't carried into the next suffix, so 999.996 at
    /// power 3 prints 1000A, and a tiny negative loses its sign.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 3, 2, "1.5A")]
    [InlineData(100, 0, 2, "100")]
    [InlineData(100, 0, 0, "100")]
    [InlineData(123.456f, 6, 2, "123.46B")]
    [InlineData(999.996f, 3, 2, "1000A")]
    [InlineData(-2.5f, 78, 1, "-2.5Z")]
    [InlineData(-0.001f, 0, 2, "0")]
    [InlineData(0, 3, 2, "0A")]
    [InlineData(1, 81, 2, "1AA")]
    [InlineData(1, 2106, 2, "1ZZ")]
    [InlineData(1, 2109, 2, "1AAA")]
    public void Prints(float number, int power, int precision, string text) =>
        Assert.Equal(text, new OperationData(number, power).ToString(precision));

    [Fact]
    public void NumbersReadAndPrintAlikeUnderADecimalComma()
    {
        var before = CultureInfo.CurrentCulture;
        // With the comma as decimal mark and the point as group mark, any code that used the
        // current culture would misread 1.5 or print it with a comma.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            TableDatas.LoadCsv("t", "ID,Num,Power\n1,1.5,3");
            var amount = OperationDataHelper.Create("t", "1", "Num", "Power");
            Assert.Equal("1.5A", amount.ToString(2));
            Assert.Equal("""{"number":1.5,"power":3}""", amount.ToJson());
            Assert.Equal(amount, OperationData.ReadJson(amount.ToJson()));
            Assert.Equal([1.5f, 150, 0], [TableDatas.Get<float>("t", "1", "Num"), FF.stof(" 1.5e2 "), FF.stof("many")]);
            Assert.Equal("2.5B", ConvertUnitHelper.ConvertUnit(2_500_000, 1));
            Assert.Equal(["12.5000", "12.0000"], new[] { 12.5f, 12 }.Select(value => ConvertUnitHelper.ForceXDecimalPlaces(value, 4)));
        }
        finally
        {
            // Restored even when an assertion fails, so later code on this thread doesn't inherit
            // the odd culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    private static void AssertIs(float number, int power, OperationData actual)
    {
        // The tolerance is relative, one part in 100,000, so an expected zero must match exactly.
        Assert.Equal(number, actual.number, tolerance: Math.Abs(number) * 1e-5f);
        Assert.Equal(power, actual.power);
    }
}
