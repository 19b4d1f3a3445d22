/*
 * Describes an activity event as nullable fields, with a nested builder that fills them through
 * setters wired by name at Init.
 */
namespace Vexlor.SDK.BI;

/// <summary>Progress in a limited-time activity.</summary>
public sealed class ActivityEvent : VXAEvent<ActivityEvent.EventBuilder>
{
    [JsonField("activityprogressid")] public string? ActivityProgressID;
    [JsonField("activitytype")] public string? ActivityType;
    [JsonField("rewardid")] public string? RewardID;
    [JsonField("activityid")] public string? ActivityID;
    [JsonField("toplevelid")] public string? TopLevelID;
    /// <summary>
    /// Nullable so that an unset value is left out of the JSON, while a 0 that was set is still
    /// sent.
    /// </summary>
    [JsonField("starttime")] public long? StartTime;
    [JsonField("endtime")] public long? EndTime;
    [JsonField("userlevel")] public int? UserLevel;
    [JsonField("isfirstactivity")] public bool? IsFirstActivity;

    public override string GetEventClass() => "TrackActivity";

    public sealed class EventBuilder : VXAEventBuilder<ActivityEvent, EventBuilder>
    {
        /// <summary>
        /// Each name here must equal an event field's name, and the argument is the plain type,
        /// long for a long? field, since the wiring refuses nullable ones.
        /// </summary>
        public Func<string?, EventBuilder> ActivityProgressID = null!;
        public Func<string?, EventBuilder> ActivityType = null!;
        public Func<string?, EventBuilder> RewardID = null!;
        public Func<string?, EventBuilder> ActivityID = null!;
        public Func<string?, EventBuilder> TopLevelID = null!;
        public Func<long, EventBuilder> StartTime = null!;
        public Func<long, EventBuilder> EndTime = null!;
        public Func<int, EventBuilder> UserLevel = null!;
        public Func<bool, EventBuilder> IsFirstActivity = null!;
    }
}
