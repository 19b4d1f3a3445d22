/*
 * Reads and writes go straight to PrefUtil, and an equal number is written again without a
 * comparison.
 */
namespace VXSDK.Plugin.Pref;

/// <summary>A stored 32-bit float.</summary>
public sealed class FloatPrefData(string key, float defVal = 0) : PrefData<float>(key, defVal)
{
    protected override float Get(string key, float defVal) => PrefUtil.GetFloat(key, defVal);

    protected override void Set(string key, float val) => PrefUtil.SetFloat(key, val);
}
