using System.Text.Json.Nodes;

namespace Rubblefoot.Platform;

/// <summary>The phone's screen of the game, which the SDKs ask for and hand back.</summary>
public sealed class JavaActivity;

/// <summary>A text that was made as a Java object, and so travels as a handle.</summary>
public sealed record JavaString(string Value);

/// <summary>The class that hosts the game on a phone.</summary>
internal sealed class PlayerClass
{
    public JavaActivity CurrentActivity { get; } = new();
}

internal sealed class JsonObjectClass
{
    public JsonObject New(string text) => Json.Parse(text).AsObject();
}

internal sealed class StringClass
{
    public JavaString New(string text) => new(text);
}

/// <summary>Arrays of texts are the only kind that the SDKs make.</summary>
internal sealed class ArrayClass
{
    public JavaString?[] NewInstance(StringClass itemClass, int length) => new JavaString?[length];

    public void Set(JavaString?[] array, int index, JavaString item) => array[index] = item;
}

/// <summary>A desktop has no toasts, so they go to the log.</summary>
internal sealed class Toasts
{
    public void ShowToast(string text) => Log.Info($"Toast: {text}");
}
