/*
 * Checks the typed preference wrappers, the PrefUtil calls that share their keys, and the
 * ObjParser JSON mapper. Values are written through one wrapper and read through a new one or
 * through PrefUtil, so a result can't come from the writing wrapper's memory. Crate is the sample
 * object, with renamed, nested and collection members.
 */
using System.Text.Json;
using Rubblefoot.Tests.Engine;
using VXSDK.Plugin;
using VXSDK.Plugin.Pref;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class PrefTests : EngineTest
{
    [Fact]
    public void EveryWrapperSavesByItselfAndReadsItsValueBack()
    {
        var date = new DateTime(2027, 3, 4, 17, 5, 9);
        new IntPrefData("int").Value = 7;
        new DoublePrefData("double").Value = 0.1 + 0.2;
        new BoolPrefData("bool").Value = true;
        new DatePrefData("date").Value = date;
        new StringArrayPrefData("list").StrArray = ["1", "x", "", "3"];
        new ObjPrefData<Crate>("obj").Value = new() { Label = "ore" };
        // No wrapper is saved by hand; after one frame all six values are in the store.
        Step();
        Assert.Equal(6, Store.Values.Count);
        Restart();

        Assert.Equal((7, true), (new IntPrefData("int").Value, new BoolPrefData("bool").Value));
        // The sum is 0.30000000000000004, so the stored form must keep all digits of a double.
        Assert.Equal(0.1 + 0.2, new DoublePrefData("double").Value);
        Assert.Equal(date, new DatePrefData("date"));
        // Entries that aren't numbers, here "x" and the empty one, read as 0 and keep their
        // places.
        Assert.Equal([1, 0, 0, 3], new StringArrayPrefData("list").IntArray);
        Assert.Equal("ore", new ObjPrefData<Crate>("obj").Value!.Label);

        // Assigning null removes the key, even through a wrapper of another type than the one that
        // wrote it.
        new StringPrefData("list").Value = null;
        Assert.False(PrefUtil.HasKey("list"));
        PrefUtil.DeleteAll();
        Assert.False(PrefUtil.HasKey("int"));
    }

    [Fact]
    public void AnUnchangedIntegerIsNotWrittenButItsListenersHearOfIt()
    {
        var (count, ratio, changes) = (new IntPrefData("count", 5), new FloatPrefData("ratio", 5), 0);
        count.ValueChanged += () => changes++;

        // 5 equals the default, so nothing is stored although the event fires; Save on the other
        // wrapper writes its unchanged default.
        count.Value = 5;
        ratio.Save();
        Assert.Equal((false, true, 1, false), (PrefUtil.HasKey("count"), PrefUtil.HasKey("ratio"), changes, count.IsChanged));

        count.Value = 6;
        Assert.True(count.IsChanged);
        // Makes 6 the new baseline that IsChanged compares with.
        count.ResetLastValue();
        Assert.False(count.IsChanged);
    }

    [Fact]
    public void ALoadedObjectStoresItselfWhenItReportsAChange()
    {
        var crate = new ObjectPrefData<Crate>("crate", new()).Value!;

        crate.weight = 9;
        // Assigning the field alone stores nothing; this call writes the object under the key it
        // was loaded with.
        crate.OnDataChange();

        Assert.Equal(9, PrefUtil.GetObject<Crate>("crate")!.weight);
    }

    [Fact]
    public void AnUnreadableValueGivesTheDefault()
    {
        PrefUtil.SetString("key", "{garbled");
        var fallback = new Crate();

        // The number and date readers fall back silently, while the two object readers log one
        // error each.
        Assert.Equal((2.5, DateTime.MinValue), (PrefUtil.GetDouble("key", 2.5), PrefUtil.GetDate("key")));
        Assert.Same(fallback, PrefUtil.GetObj("key", fallback));
        Assert.Same(fallback, PrefUtil.GetObject("key", fallback));
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TheParserMapsFieldsThenPropertiesThroughNestedObjectsListsAndMaps()
    {
        const string json = """{"weight":3,"w":0.5,"inner":null,"counts":[1,2],"prices":{"7":1.5},"label":"ore"}""";
        Assert.Equal(json, ObjParser.ToJson(ObjParser.ParseObj<Crate>(json)!));

        // Text "12" converts to an integer, a null for "w" leaves the initial 1, and a null list
        // entry stays in place.
        var crate = ObjParser.ParseObj<List<Crate?>>("""[null,{"weight":"12","w":null,"inner":{"label":"gem"}}]""")![1]!;
        Assert.Equal((12, 1f, "gem"), (crate.weight, crate.width, crate.inner!.Label));
        Assert.Throws<FormatException>(() => ObjParser.ParseObj<Crate>("""{"weight":"heavy"}"""));
        Assert.ThrowsAny<JsonException>(() => ObjParser.ParseObj<Crate>("{"));
    }

    public sealed class Crate : PrefObject
    {
        public int weight;
        [JsonField("w")] public float width = 1;
        public Crate? inner;
        public List<int>? counts;
        public Dictionary<int, double>? prices;

        [JsonField] public string? Label { get; set; }
    }
}
