/*
 * Checks the byte and naming helpers under the data layer, mostly by feeding them input that is
 * cut short, too long or broken. Buffers are written and read back, behavior trees are packed,
 * damaged and loaded, and names are compared as plain text. Errors that a test provokes are
 * collected with TakeErrors and counted.
 */
using CommonUtils;
using Rubblefoot.ContentBuilder;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Data;

public sealed class BytesTests : EngineTest
{
    [Fact]
    public void WhatIsWrittenReadsBackAndAReadPastTheEndStaysPut()
    {
        var writer = new ByteBufferWrite();
        writer.WriteString("石");
        writer.WriteVector3(new(1, -2, 0.5f));
        writer.WriteInt16(-2);

        var reader = new ByteBufferRead(writer.GetBytes());
        // The tuple is evaluated from left to right: ReadInt32 takes the length prefix, ReadString
        // that many bytes, and only then does the vector follow.
        Assert.Equal(("石", new Vector3(1, -2, 0.5f)), (reader.ReadString(reader.ReadInt32()), reader.ReadVector3()));
        // Two bytes are left, so the four-byte read gives 0 and does not move, and the short
        // behind it is still read whole.
        Assert.Equal((0, -2, true), (reader.ReadInt32(), (int)reader.ReadInt16(), reader.IsReadEnd()));
    }

    [Fact]
    public void AFixedWriterDropsWhatDoesNotFitWhole()
    {
        // The integer takes four of the five bytes. The short needs two and is dropped entirely,
        // which leaves the last place for the single byte.
        var writer = new ByteBufferWrite(5);
        writer.WriteInt32(7);
        writer.WriteInt16(-1);
        writer.WriteByte(1);
        Assert.Equal("07-00-00-00-01", Bit.BitConverter.ToString(writer.GetBytes()));
    }

    [Theory]
    [InlineData("03", -2)]
    [InlineData("AC02", 150)]
    [InlineData("FFFFFFFF0F", int.MinValue)]
    [InlineData("FEFFFFFFFFFFFFFFFF01", long.MaxValue)]
    public void ReadsVariableLengthIntegers(string hex, long expected)
    {
        // Seven bits per byte, lowest group first, with the sign folded into the lowest bit: AC 02
        // is 44 + 2 * 128 = 300, an even number, so 150; 03 is odd and gives -(3 + 1) / 2 = -2.
        var bytes = Convert.FromHexString(hex);
        Assert.Equal((bytes.Length, expected), (GameAssist.ReadInt64Variant(bytes, 0, out var wide), wide));
        // A 32-bit value takes at most five bytes, so only those cases also go through the narrow
        // reader.
        if (bytes.Length <= 5)
            Assert.Equal((bytes.Length, expected), (GameAssist.ReadInt32Variant(bytes, 0, out var narrow), narrow));
    }

    [Fact]
    public void ABrokenPackLosesOnlyItsBrokenTrees()
    {
        var pack = TreePackStep.Pack(
        [
            """{"fileName":"Outside"}""", "not a tree", """{"fileName":"Twins","nodeList":[{"id":1},{"id":1}]}""",
            """{"fileName":"Role"}""", """{"fileName":"Role","nodeList":[{"id":4}]}""",
        ]);
        // Spoils the first tree only. With the text that is no tree and the twins that share id 1,
        // three trees fail, and "Role" behind them still loads.
        ByteBufferReplace.ReplaceInt32(pack, int.MaxValue, pos: 8);
        var trees = new BehaviorData();
        trees.LoadData(pack);

        Assert.Equal(3, TakeErrors().Length);
        Assert.Null(trees.GetBehaviorInfo("Outside") ?? trees.GetBehaviorInfo("Twins"));
        // The name "Role" comes twice in the pack, and the nodes found are those of the later
        // tree.
        Assert.Equal([4], trees.GetBehaviorInfo("Role")?.nodeDic.Keys);

        // These bytes are int.MaxValue in little-endian order with nothing behind them; loading
        // must end in one error and not in an exception.
        trees.LoadData([0xFF, 0xFF, 0xFF, 0x7F]);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void FileNamesAreEditedByTheirParts()
    {
        Assert.Equal("c_b_c", FileUtils.ModifyTagByFileName("a_b_a", "a", "c", '_'));
        Assert.Null(FileUtils.ModifyTagByFileName("a_b_a", "x", "c", '_'));
        // "a__b" has three parts, the middle one empty, and the tag goes in before that empty
        // part.
        Assert.Equal("a_t__b", FileUtils.InsertTagByFileName("a__b", "t", 1, '_'));
        Assert.Equal("p_b", FileUtils.ModifyPrefixByFileName("a_b", "p", '_'));
    }

    [Fact]
    public void EnumMembersAreNamedInTheOrderOfTheirValues() =>
        Assert.Equal(["Below", "The middle", "Above"], EnumNames<Height>.GetEnumNames());

    /// <summary>
    /// Declared out of order and with a negative value, because Enum.GetNames sorts by unsigned
    /// value and would put Below last.
    /// </summary>
    private enum Height { Above = 1, [EnumAttirbute("The middle")] Middle = 0, Below = -1 }
}
