/*
 * Tests Json from both sides: trees that are parsed, queried and written back, and records that
 * are mapped by their fields. Strict and Lenient differ only for a value that does not convert; an
 * unreadable document fails under Lenient as well. Letter and Parcel are the sample records.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rubblefoot.Tests.Engine.Serialization;

public class JsonTests
{
    private class Letter
    {
        public long stamp;
        public string title = "untitled";

        public string Title => title;
    }

    /// <summary>
    /// The private field is mapped because of its attribute. The properties must not appear in the
    /// output, and are there to let a test read the fields.
    /// </summary>
    private sealed class Parcel : Letter
    {
        public int[] items = [];
        [JsonInclude] private bool opened = true;

        public bool Opened => opened;
    }

    [Fact]
    public void A_tree_is_written_back_compactly_in_order_with_exact_numbers()
    {
        // The number is 2 to the 53rd plus 1, which a double cannot hold, so a detour through
        // double would change its last digit.
        var tree = Json.Parse("""{ "z": 9007199254740993, "a": [ 1.5, true, null, "金 <b>" ] }""");

        Assert.Equal("""{"z":9007199254740993,"a":[1.5,true,null,"金 <b>"]}""", Json.Write(tree));
        Assert.Equal(9007199254740993, tree.Strict<long>("z"));
        Assert.Equal(["1.5", "true", "null", "金 <b>"], tree.Member("a").Items.Select(item => item.Text));
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("\"many\"")]
    [InlineData("null")]
    [InlineData("[]")]
    public void A_value_that_does_not_convert_is_zero_when_lenient_and_fails_when_strict(string value)
    {
        var tree = Json.Parse($$"""{"n":{{value}}}""");

        Assert.Equal(0, tree.Lenient<int>("n"));
        Assert.ThrowsAny<JsonException>(() => tree.Strict<int>("n"));
    }

    /// <summary>
    /// Some of these are valid JSON, but lack a single member n to read. A missing or doubled
    /// member therefore throws, unlike a member with a wrong value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"n":""")]
    [InlineData("""{"m":1}""")]
    [InlineData("""{"n":1,"n":2}""")]
    public void Every_kind_of_unreadable_document_throws_the_same_exception(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Parse(text).Lenient<int>("n"));

    [Fact]
    public void Records_map_by_field_with_the_base_class_first()
    {
        // The variable has the base type, so the output shows that the writer goes by the object's
        // own type.
        Letter parcel = new Parcel { stamp = 5, items = [1, 2] };

        Assert.Equal("""{"stamp":5,"title":"untitled","items":[1,2],"opened":true}""", Json.Write(parcel));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_absent_or_null_ones_keep_their_defaults()
    {
        // The key Title differs from the field title by its case alone and so counts as unknown.
        var parcel = Json.Read<Parcel>("""{"stamp":7,"Title":"x","items":null,"opened":false}""");

        Assert.Equal((7, "untitled", false), (parcel.stamp, parcel.title, parcel.Opened));
        Assert.Empty(parcel.items);
    }
}
