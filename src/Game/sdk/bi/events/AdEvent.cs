/*
 * Holds the values of one ad event and names its class TrackAd. A caller sets values through the
 * nested builder, whose delegates bear the names of the fields and return an EventBuilder, so that
 * calls can be chained. The JsonField keys, not the C# names, are what a value is called in JSON.
 */
namespace Vexlor.SDK.BI;

/// <summary>An ad was offered, shown or finished.</summary>
public sealed class AdEvent : VXAEvent<AdEvent.EventBuilder>
{
    [JsonField("entryid")] public string? EntryID;
    [JsonField("positionid")] public string? PositionID;
    [JsonField("adplatform")] public string? AdPlatform;
    [JsonField("adtype")] public string? AdType;
    [JsonField("levelid")] public string? LevelID;
    [JsonField("userlevel")] public string? UserLevel;
    [JsonField("type")] public string? Type;
    [JsonField("toplevelid")] public string? TopLevelID;
    [JsonField("adid")] public string? AdID;
    /// <summary>
    /// The amounts are nullable, so one that was not set stays null and can be told from a real
    /// zero.
    /// </summary>
    [JsonField("coinnum")] public int? CoinNum;
    [JsonField("starnum")] public int? StarNum;
    [JsonField("diamondnum")] public int? DiamondNum;

    public override string GetEventClass() => "TrackAd";

    public sealed class EventBuilder : VXAEventBuilder<AdEvent, EventBuilder>
    {
        /// <summary>
        /// The delegates start as null; each must be assigned before it is invoked, or the call
        /// throws.
        /// </summary>
        public Func<string?, EventBuilder> EntryID = null!;
        public Func<string?, EventBuilder> PositionID = null!;
        public Func<string?, EventBuilder> AdPlatform = null!;
        public Func<string?, EventBuilder> AdType = null!;
        public Func<string?, EventBuilder> LevelID = null!;
        public Func<string?, EventBuilder> UserLevel = null!;
        public Func<string?, EventBuilder> Type = null!;
        public Func<string?, EventBuilder> TopLevelID = null!;
        public Func<string?, EventBuilder> AdID = null!;
        public Func<int, EventBuilder> CoinNum = null!;
        public Func<int, EventBuilder> StarNum = null!;
        public Func<int, EventBuilder> DiamondNum = null!;
    }
}
