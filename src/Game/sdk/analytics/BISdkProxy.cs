using Vexlor.SDK.BI;

namespace Rubblefoot.Game.Sdk;

/// <summary>Hands each of the game's events to the analytics SDK as a custom event.</summary>
public sealed class BISdkProxy
{
    public void Init(bool debug) => BISdk.Init(debug);

    public void Send(string name, Dictionary<string, object> parameters) => BISdk.TrackEvent(
        CustomEvent.Builder().SetEventID(name).SetEventName(name).AddCustomParam(parameters).Build(),
        ChannelSwitch.NewBuilder().build());
}
