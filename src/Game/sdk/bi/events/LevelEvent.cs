/*
 * Holds the values of one level event, which GetEventClass names TrackLevel. The fields are the
 * payload and the nested builder is the way to fill them: each delegate takes one value and
 * returns an EventBuilder for the next call. Fields and delegates match by name and type, so a new
 * value needs both.
 */
namespace Vexlor.SDK.BI;

/// <summary>A level began or ended.</summary>
public sealed class LevelEvent : VXAEvent<LevelEvent.EventBuilder>
{
    /// <summary>
    /// Numbers here are nullable while their delegates take a plain int: a caller can leave a
    /// number out, but cannot set it back to null through the builder.
    /// </summary>
    [JsonField("coinnum")] public int? CoinNum;
    [JsonField("diamondnum")] public int? DiamondNum;
    [JsonField("starnum")] public int? StarNum;
    [JsonField("usepropcount")] public int? UsePropCount;
    [JsonField("playtimes")] public int? PlayTimes;
    [JsonField("source")] public string? Source;
    [JsonField("type")] public string? Type;
    [JsonField("result")] public string? Result;
    [JsonField("leveltype")] public string? LevelType;
    [JsonField("userlevel")] public string? UserLevel;
    /// <summary>
    /// Levels are text, so a caller with a numeric level must format it first.
    /// </summary>
    [JsonField("levelid")] public string? LevelID;
    [JsonField("activityid")] public string? ActivityID;
    [JsonField("toplevelid")] public string? TopLevelId;
    [JsonField("abtest")] public string? ABTest;

    public override string GetEventClass() => "TrackLevel";

    public sealed class EventBuilder : VXAEventBuilder<LevelEvent, EventBuilder>
    {
        public Func<int, EventBuilder> CoinNum = null!;
        public Func<int, EventBuilder> DiamondNum = null!;
        public Func<int, EventBuilder> StarNum = null!;
        public Func<int, EventBuilder> UsePropCount = null!;
        public Func<int, EventBuilder> PlayTimes = null!;
        public Func<string?, EventBuilder> Source = null!;
        public Func<string?, EventBuilder> Type = null!;
        public Func<string?, EventBuilder> Result = null!;
        public Func<string?, EventBuilder> LevelType = null!;
        public Func<string?, EventBuilder> UserLevel = null!;
        public Func<string?, EventBuilder> LevelID = null!;
        public Func<string?, EventBuilder> ActivityID = null!;
        public Func<string?, EventBuilder> TopLevelId = null!;
        public Func<string?, EventBuilder> ABTest = null!;
    }
}
