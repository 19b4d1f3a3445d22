namespace VXSDK.Plugin;

/// <summary>Makes the engine's operations awaitable.</summary>
public static class AsyncExtsion
{
    public static CustomAwaiter<T> GetAwaiter<T>(this T operation) where T : Operation => new(operation);
}
