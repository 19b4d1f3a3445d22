namespace Vexlor.SDK.BI;

/// <summary>The player's answer to the question of sharing personal data.</summary>
public sealed class CCPAEvent : VXAEvent<CCPAEvent.EventBuilder>
{
    [JsonField("isagree")] public bool IsAgree;

    public override string GetEventClass() => "TrackCCPA";

    public sealed class EventBuilder : VXAEventBuilder<CCPAEvent, EventBuilder>
    {
        public Func<bool, EventBuilder> SetIsAgree = null!;
    }
}
