/*
 * Passes each write straight to PrefUtil without comparing, so setting an equal number still
 * stores its text again.
 */
namespace VXSDK.Plugin.Pref;

/// <summary>A 64-bit float, stored as text.</summary>
public sealed class DoublePrefData(string key, double defVal = 0) : PrefData<double>(key, defVal)
{
    protected override double Get(string key, double defVal) => PrefUtil.GetDouble(key, defVal);

    protected override void Set(string key, double val) => PrefUtil.SetDouble(key, val);
}
