/*
 * Holds the event being filled: Init must run first, and Build hands out that same object, not a
 * copy.
 */
namespace Vexlor.SDK.BI;

/// <summary>Fills one event in place.</summary>
public abstract class VXEventBuilder
{
    protected VXEvent _event = null!;

    public virtual void Init() => _event = MakeEvent();

    public VXEvent Build() => _event;

    public void TrackEvent(ChannelSwitch? channelSwitch = null) => BISdk.TrackEvent(_event, channelSwitch);

    protected abstract VXEvent MakeEvent();
}
