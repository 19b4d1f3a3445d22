/*
 * Holds the values of one change to an item and names the event class TrackProduct. The fields
 * describe the item, the place and cause of the change, and the amounts and times. The nested
 * builder mirrors them with delegates of the same names, each returning an EventBuilder, so a
 * caller chains just the values it knows and the rest stay null.
 */
namespace Vexlor.SDK.BI;

/// <summary>An item was gained or spent.</summary>
public sealed class ProductEvent : VXAEvent<ProductEvent.EventBuilder>
{
    [JsonField("inlevel")] public string? InLevel;
    [JsonField("userlevel")] public string? UserLevel;
    [JsonField("source")] public string? Source;
    [JsonField("proplevel")] public string? PropLevel;
    [JsonField("propname")] public string? PropName;
    /// <summary>
    /// UniqueID, ItemID and PropID are separate keys in the payload; setting one does not fill the
    /// others.
    /// </summary>
    [JsonField("uniqueid")] public string? UniqueID;
    [JsonField("itemid")] public string? ItemID;
    [JsonField("changeevent")] public string? ChangeEvent;
    [JsonField("toplevelid")] public string? TopLevelID;
    [JsonField("propid")] public string? PropID;
    [JsonField("type")] public string? Type;
    [JsonField("levelid")] public string? LevelID;
    [JsonField("propsource")] public string? PropSource;
    [JsonField("proptype")] public string? PropType;
    [JsonField("abtest")] public string? ABTest;
    [JsonField("scene")] public string? Scene;
    /// <summary>
    /// PropNum and PropNewNum are set independently: nothing here derives one from the other or
    /// checks that they agree.
    /// </summary>
    [JsonField("propnum")] public int? PropNum;
    [JsonField("propnewnum")] public int? PropNewNum;
    /// <summary>
    /// The start and end are not compared, so their order is up to the caller.
    /// </summary>
    [JsonField("propstarttime")] public long? PropStartTime;
    [JsonField("propendtime")] public long? PropEndTime;

    public override string GetEventClass() => "TrackProduct";

    public sealed class EventBuilder : VXAEventBuilder<ProductEvent, EventBuilder>
    {
        /// <summary>
        /// These are delegate fields, not methods: until one is assigned, invoking it throws a
        /// NullReferenceException.
        /// </summary>
        public Func<string?, EventBuilder> InLevel = null!;
        public Func<string?, EventBuilder> UserLevel = null!;
        public Func<string?, EventBuilder> Source = null!;
        public Func<string?, EventBuilder> PropLevel = null!;
        public Func<string?, EventBuilder> PropName = null!;
        public Func<string?, EventBuilder> UniqueID = null!;
        public Func<string?, EventBuilder> ItemID = null!;
        public Func<string?, EventBuilder> ChangeEvent = null!;
        public Func<string?, EventBuilder> TopLevelID = null!;
        public Func<string?, EventBuilder> PropID = null!;
        public Func<string?, EventBuilder> Type = null!;
        public Func<string?, EventBuilder> LevelID = null!;
        public Func<string?, EventBuilder> PropSource = null!;
        public Func<string?, EventBuilder> PropType = null!;
        public Func<string?, EventBuilder> ABTest = null!;
        public Func<string?, EventBuilder> Scene = null!;
        public Func<int, EventBuilder> PropNum = null!;
        public Func<int, EventBuilder> PropNewNum = null!;
        public Func<long, EventBuilder> PropStartTime = null!;
        public Func<long, EventBuilder> PropEndTime = null!;
    }
}
