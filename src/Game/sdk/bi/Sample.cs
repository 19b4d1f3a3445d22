namespace Vexlor.SDK.BI.Sample;

/// <summary>Shows the order in which an app sets the analytics SDK up.</summary>
public sealed class Sample : Component
{
    protected override void OnStart()
    {
        BISdk.SetOnAttributeListener(onAttributionChanged);
        BISdk.SetOnlineTimeParams(new() { ["district"] = "harbour", ["mode"] = "idle", ["group"] = "a", ["since"] = Time.LocalNow });
        BISdk.Init(isDebug: false);
    }

    private static void onAttributionChanged(string? jsonAttr) { }
}
