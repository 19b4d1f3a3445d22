/*
 * Holds the values of one loading step and names the event class TrackLoading. The nested builder
 * has a delegate for each field, and chaining them describes the step.
 */
namespace Vexlor.SDK.BI;

/// <summary>One step of loading or updating.</summary>
public sealed class LoadingEvent : VXAEvent<LoadingEvent.EventBuilder>
{
    [JsonField("stepid")] public int? StepId;
    [JsonField("sessionid")] public string? SessionId;
    /// <summary>
    /// A long, so a value above 2,147,483,647 still fits; the delegate's type must stay in step.
    /// </summary>
    [JsonField("loadingtime")] public long? LoadingTime;
    /// <summary>
    /// Three states: true, false, and null when no outcome was given.
    /// </summary>
    [JsonField("issuccess")] public bool? IsSuccess;
    [JsonField("updatetimes")] public int? UpdateTimes;
    [JsonField("updatesize")] public int? UpdateSize;
    /// <summary>
    /// Text, unlike IsSuccess, so a caller must pass a string and not a bool.
    /// </summary>
    [JsonField("isreturn")] public string? IsReturn;
    [JsonField("network")] public string? NetWork;

    public override string GetEventClass() => "TrackLoading";

    public sealed class EventBuilder : VXAEventBuilder<LoadingEvent, EventBuilder>
    {
        public Func<int, EventBuilder> StepId = null!;
        public Func<string?, EventBuilder> SessionId = null!;
        public Func<long, EventBuilder> LoadingTime = null!;
        public Func<bool, EventBuilder> IsSuccess = null!;
        public Func<int, EventBuilder> UpdateTimes = null!;
        public Func<int, EventBuilder> UpdateSize = null!;
        public Func<string?, EventBuilder> IsReturn = null!;
        public Func<string?, EventBuilder> NetWork = null!;
    }
}
