/*
 * Spares users of the Java bridge the casts on its untyped results and the spelling of common
 * class names.
 */
namespace Rubblefoot.Engine;

/// <summary>Typed results, and the few Java classes that every phone has.</summary>
public static class JavaBridgeExtensions
{
    public const string PlayerClass = "org.rubblefoot.engine.Player";
    public const string JsonObjectClass = "org.json.JSONObject";
    public const string StringClass = "java.lang.String";
    public const string ArrayClass = "java.lang.reflect.Array";

    /// <summary>
    /// The cast unboxes exactly: a boxed int asked for as long throws InvalidCastException.
    /// </summary>
    public static T Call<T>(this IJavaObject target, string method, params object?[] arguments) => (T)target.Call(method, arguments)!;

    public static IJavaObject CurrentActivity(this IJavaBridge bridge) =>
        (IJavaObject)bridge.FindClass(PlayerClass).GetField("currentActivity")!;
}
