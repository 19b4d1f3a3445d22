namespace VXSDK.Plugin.Utils;

/// <summary>Typed reads from a map of plain values, and a time limit for background work.</summary>
public static class CommExt
{
    public static T? Get<T>(this Dictionary<string, object?>? dic, string? key, T? defVal = default) =>
        key is not null && dic?.GetValueOrDefault(key) is { } value ? (T)ObjParser.ConvertObj(typeof(T), value) : defVal;

    /// <summary>True when the time ran out first. The work is not stopped, and work that fails has ended.</summary>
    public static async Task<bool> CheckTimeout(Action proc, int seconds)
    {
        var timer = Task.Delay(TimeSpan.FromSeconds(seconds), Runtime.Current.Options.Clock);
        return await Task.WhenAny(Task.Run(proc), timer) == timer;
    }
}
