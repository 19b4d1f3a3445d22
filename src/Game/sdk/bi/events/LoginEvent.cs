/*
 * Holds the values of one login event, named TrackLogin, for arrivals and departures alike. The
 * nested builder sets them through chained delegates named after the fields, and a value that does
 * not apply is simply not set.
 */
namespace Vexlor.SDK.BI;

/// <summary>The player came or went.</summary>
public sealed class LoginEvent : VXAEvent<LoginEvent.EventBuilder>
{
    /// <summary>
    /// Both times are nullable, so an event can carry one without the other. They are long because
    /// a count of milliseconds since 1970 would overflow an int.
    /// </summary>
    [JsonField("intime")] public long? InTime;
    [JsonField("outtime")] public long? OutTime;
    /// <summary>
    /// The JSON key is name, so renaming the C# field leaves the payload unchanged.
    /// </summary>
    [JsonField("name")] public string? UserName;
    [JsonField("channel")] public string? Channel;
    [JsonField("type")] public string? Type;
    [JsonField("starnum")] public int? StarNum;
    [JsonField("coinnum")] public int? CoinNum;
    [JsonField("diamondnum")] public int? DiamondNum;
    [JsonField("userlevel")] public string? UserLevel;
    [JsonField("toplevelid")] public string? TopLevelId;

    public override string GetEventClass() => "TrackLogin";

    public sealed class EventBuilder : VXAEventBuilder<LoginEvent, EventBuilder>
    {
        public Func<long, EventBuilder> InTime = null!;
        public Func<long, EventBuilder> OutTime = null!;
        public Func<string?, EventBuilder> UserName = null!;
        public Func<string?, EventBuilder> Channel = null!;
        public Func<string?, EventBuilder> Type = null!;
        public Func<int, EventBuilder> StarNum = null!;
        public Func<int, EventBuilder> CoinNum = null!;
        public Func<int, EventBuilder> DiamondNum = null!;
        public Func<string?, EventBuilder> UserLevel = null!;
        public Func<string?, EventBuilder> TopLevelId = null!;
    }
}
