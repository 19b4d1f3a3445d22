/*
 * Holds the values of one tutorial step and names the event class TrackTutorial. The nested
 * builder sets them through chained delegates that match the fields by name.
 */
namespace Vexlor.SDK.BI;

/// <summary>A tutorial step began or ended.</summary>
public sealed class TutorialEvent : VXAEvent<TutorialEvent.EventBuilder>
{
    [JsonField("type")] public string? Type;
    /// <summary>
    /// Type and State are free text, so a misspelt value compiles and is stored as given.
    /// </summary>
    [JsonField("state")] public string? State;
    [JsonField("channel")] public string? Channel;
    [JsonField("userfrom")] public string? UserFrom;
    /// <summary>
    /// Nullable, so a count that was not given stays null instead of reading as zero.
    /// </summary>
    [JsonField("times")] public int? Times;
    [JsonField("userlevel")] public string? UserLevel;
    [JsonField("levelid")] public string? LevelId;
    [JsonField("abtest")] public string? ABTest;

    public override string GetEventClass() => "TrackTutorial";

    public sealed class EventBuilder : VXAEventBuilder<TutorialEvent, EventBuilder>
    {
        public Func<string?, EventBuilder> Type = null!;
        public Func<string?, EventBuilder> State = null!;
        public Func<string?, EventBuilder> Channel = null!;
        public Func<string?, EventBuilder> UserFrom = null!;
        public Func<int, EventBuilder> Times = null!;
        public Func<string?, EventBuilder> UserLevel = null!;
        public Func<string?, EventBuilder> LevelId = null!;
        public Func<string?, EventBuilder> ABTest = null!;
    }
}
