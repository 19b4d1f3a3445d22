using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

public enum AnalyticsChannel { appsflyer = 2, sensors = 3 }

/// <summary>Where the native side forwards an event. A channel that is not named follows the settings.</summary>
public sealed class ChannelSwitch(Dictionary<AnalyticsChannel, bool>? channelDic)
{
    public static Builder NewBuilder() => new();

    public static ChannelSwitch AllChannel() => NewBuilder().appendAllChannel().build();

    public bool IsChannelEnable(AnalyticsChannel channel) => channelDic?.GetValueOrDefault(channel) ?? false;

    public string ToJson() => PlainJson.Write(channelDic ?? []);

    internal static string JsonOf(ChannelSwitch? channelSwitch) => channelSwitch?.ToJson() ?? "{}";

    /// <summary>Shares its map with the switches that it builds, so a later change shows in them.</summary>
    public sealed class Builder
    {
        private readonly Dictionary<AnalyticsChannel, bool> channelDic = [];

        public Builder appendChannel(AnalyticsChannel channel) => Set(true, channel);

        public Builder removeChannel(AnalyticsChannel channel) => Set(false, channel);

        public Builder appendAllChannel() => Set(true, Enum.GetValues<AnalyticsChannel>());

        public Builder removeAllChannel() => Set(false, Enum.GetValues<AnalyticsChannel>());

        public ChannelSwitch build() => new(channelDic);

        private Builder Set(bool enabled, params ReadOnlySpan<AnalyticsChannel> channels)
        {
            foreach (var channel in channels)
                channelDic[channel] = enabled;
            return this;
        }
    }
}
