using System.Reflection;
using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>An analytics event, whose public fields are the members of its JSON.</summary>
public abstract class VXEvent
{
    [JsonField("params")]
    public Dictionary<string, object>? Params;

    /// <summary>The class's own fields come first, then its bases'. A field without a value is left out.</summary>
    public static string ToJson(VXEvent obj)
    {
        var members = new OrderedDictionary<string, object>();
        for (var type = obj.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                if (field.GetValue(obj) is { } value)
                    members[ObjParser.KeyOf(field, field.GetCustomAttribute<JsonFieldAttribute>()?.Name)] = value;
            }
        }

        return PlainJson.Write(members);
    }

    /// <summary>The event's name on the native side.</summary>
    public abstract string GetEventClass();

    public string ToJson() => ToJson(this);

    public void TrackEvent(ChannelSwitch? channelSwitch = null) => BISdk.TrackEvent(this, channelSwitch);
}
