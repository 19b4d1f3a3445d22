/*
 * Holds the values of one collected reward and names the event class TrackReward. Text fields say
 * which activity, phase and reward it was, and number fields say how much it gave. The nested
 * builder has a delegate for each, of the same name, and returns an EventBuilder so that the calls
 * chain.
 */
namespace Vexlor.SDK.BI;

/// <summary>A reward was collected.</summary>
public sealed class RewardEvent : VXAEvent<RewardEvent.EventBuilder>
{
    [JsonField("phaseid")] public string? PhaseID;
    [JsonField("activityprogressid")] public string? ActivityProgressID;
    [JsonField("activitytype")] public string? ActivityType;
    [JsonField("rewardtype")] public string? RewardType;
    [JsonField("rewardlocation")] public string? RewardLocation;
    [JsonField("rewardid")] public string? RewardID;
    /// <summary>
    /// Text despite its name: the caller chooses the wording, and a bool does not fit the delegate.
    /// </summary>
    [JsonField("isfree")] public string? IsFree;
    [JsonField("activityid")] public string? ActivityID;
    [JsonField("toplevelid")] public string? TopLevelID;
    /// <summary>
    /// The four amounts are independent and nullable, so a reward of coins alone can set RewardCoin
    /// and leave the other three null.
    /// </summary>
    [JsonField("rewardstar")] public int? RewardStar;
    [JsonField("rewardprice")] public int? RewardPrice;
    [JsonField("rewarddiamond")] public int? RewardDiamond;
    [JsonField("rewardcoin")] public int? RewardCoin;

    public override string GetEventClass() => "TrackReward";

    public sealed class EventBuilder : VXAEventBuilder<RewardEvent, EventBuilder>
    {
        public Func<string?, EventBuilder> PhaseID = null!;
        public Func<string?, EventBuilder> ActivityProgressID = null!;
        public Func<string?, EventBuilder> ActivityType = null!;
        public Func<string?, EventBuilder> RewardType = null!;
        public Func<string?, EventBuilder> RewardLocation = null!;
        public Func<string?, EventBuilder> RewardID = null!;
        public Func<string?, EventBuilder> IsFree = null!;
        public Func<string?, EventBuilder> ActivityID = null!;
        public Func<string?, EventBuilder> TopLevelID = null!;
        public Func<int, EventBuilder> RewardStar = null!;
        public Func<int, EventBuilder> RewardPrice = null!;
        public Func<int, EventBuilder> RewardDiamond = null!;
        public Func<int, EventBuilder> RewardCoin = null!;
    }
}
