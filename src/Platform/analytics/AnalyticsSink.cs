using System.Globalization;
using System.Text.Json.Nodes;
using Vexlor.SDK.BI;

namespace Rubblefoot.Platform;

/// <summary>An event as it reached the Java side.</summary>
public sealed record TrackedEvent(string Action, string Json, string Channels)
{
    /// <summary>The name of a custom event.</summary>
    public string? Name => (string?)JsonNode.Parse(Json)!["name"];

    public JsonObject Parameters => JsonNode.Parse(Json)!["params"]?.AsObject() ?? [];
}

/// <summary>
/// The Java instance of the analytics SDK. It keeps the latest events in memory and forwards none. Its public methods are what the
/// bridge calls.
/// </summary>
public sealed class AnalyticsSink(JavaThread java)
{
    public const int MostEventsKept = 256;

    private readonly Queue<TrackedEvent> events = [];
    private JavaProxy? attributionListener;
    private string attribution = "{}";

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<TrackedEvent> Events => events;

    public void TrackEvent(string action, string json, string channels)
    {
        if (events.Count == MostEventsKept)
            events.Dequeue();
        events.Enqueue(new TrackedEvent(action, json, channels));
    }

    public void GetDeviceInfo(JavaProxy callback)
    {
        var info = DeviceInfo.JsonData.Of(AppFacts.Current);
        info.timestamp = Time.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        info.timezone = Time.LocalZone.Id;
        java.Post(callback, "onDeviceInfo", Json.Write(info));
    }

    public void SetOnAttributeListener(JavaProxy listener) => attributionListener = listener;

    public void SendAttributeData(string channel, JsonObject data)
    {
        attribution = Json.Write(data);
        java.Post(attributionListener, "onAttributionChanged", channel, attribution);
    }

    public string GetAttributionData(JavaActivity activity, string channel) => attribution;

    // No profile of the player is kept.
    public void SetOnlineTimeParams(JavaActivity activity, string json) { }
    public void RemoveOnlineTimeKeys(JavaActivity activity, string json) { }
    public void SensorsProfileSet(string json) { }
    public void SensorsProfileSetOnce(string json) { }
    public void SensorsProfileIncrementNumber(string json) { }
}
