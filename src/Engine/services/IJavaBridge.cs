namespace Rubblefoot.Engine;

/// <summary>The way into a phone's Java side. An unknown class, method or field throws <see cref="JavaException"/>.</summary>
public interface IJavaBridge
{
    /// <summary>A handle whose methods and fields are the static ones of the class.</summary>
    IJavaObject FindClass(string className);

    IJavaObject NewObject(string className, params object?[] arguments);
}

/// <summary>A Java object or class. Texts, numbers and booleans cross as they are, other objects as handles.</summary>
public interface IJavaObject
{
    object? Call(string method, params object?[] arguments);

    object? GetField(string name);
}

/// <summary>A call that the Java side could not find or that failed there.</summary>
public sealed class JavaException(string message, Exception? inner = null) : Exception(message, inner);
