/*
 * Holds the values of one purchase; the event class it reports is TrackRevenue, not a name taken
 * from the type. The nested builder fills the fields through chained delegates of the same names.
 */
namespace Vexlor.SDK.BI;

/// <summary>A purchase with real money.</summary>
public sealed class PurchaseEvent : VXAEvent<PurchaseEvent.EventBuilder>
{
    [JsonField("channel")] public string? Channel;
    [JsonField("itemname")] public string? ItemName;
    [JsonField("itemid")] public string? ItemId;
    /// <summary>
    /// A whole number, so a price with a fraction must be converted before it is set. USDPrice is a
    /// separate value and is not computed from Price and Currency.
    /// </summary>
    [JsonField("price")] public int? Price;
    [JsonField("currency")] public string? Currency;
    [JsonField("usdprice")] public int? USDPrice;
    /// <summary>
    /// Null means that the flag was not given, which differs from false.
    /// </summary>
    [JsonField("istrial")] public bool? IsTrial;
    [JsonField("istest")] public bool? IsTest;
    [JsonField("isscalp")] public bool? IsScalp;

    public override string GetEventClass() => "TrackRevenue";

    public sealed class EventBuilder : VXAEventBuilder<PurchaseEvent, EventBuilder>
    {
        public Func<string?, EventBuilder> Channel = null!;
        public Func<string?, EventBuilder> ItemName = null!;
        public Func<string?, EventBuilder> ItemId = null!;
        public Func<int, EventBuilder> Price = null!;
        public Func<string?, EventBuilder> Currency = null!;
        public Func<int, EventBuilder> USDPrice = null!;
        public Func<bool, EventBuilder> IsTrial = null!;
        public Func<bool, EventBuilder> IsTest = null!;
        public Func<bool, EventBuilder> IsScalp = null!;
    }
}
