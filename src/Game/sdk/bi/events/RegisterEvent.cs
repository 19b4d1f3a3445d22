/*
 * Holds the channel and user name of one registration, filled through the nested builder's chained
 * delegates.
 */
namespace Vexlor.SDK.BI;

/// <summary>The player made an account.</summary>
public sealed class RegisterEvent : VXAEvent<RegisterEvent.EventBuilder>
{
    [JsonField("channel")] public string? Channel;
    [JsonField("name")] public string? UserName;

    /// <summary>
    /// The spelling is part of the reported name, so keep it as it stands.
    /// </summary>
    public override string GetEventClass() => "TrackRegist";

    public sealed class EventBuilder : VXAEventBuilder<RegisterEvent, EventBuilder>
    {
        public Func<string?, EventBuilder> Channel = null!;
        public Func<string?, EventBuilder> UserName = null!;
    }
}
