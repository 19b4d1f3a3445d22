namespace Vexlor.SDK.BI;

/// <summary>An event of the app's own, described by its custom parameters. The game sends only these.</summary>
public sealed class CustomEvent : VXAEvent<CustomEvent.EventBuilder>
{
    [JsonField("id")] public string? EventID;
    [JsonField("name")] public string? EventName;

    public override string GetEventClass() => "CustomEvent";

    public sealed class EventBuilder : VXAEventBuilder<CustomEvent, EventBuilder>
    {
        public Func<string?, EventBuilder> SetEventID = null!;
        public Func<string?, EventBuilder> SetEventName = null!;
    }
}
