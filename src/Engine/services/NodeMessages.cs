using System.Reflection;

namespace Rubblefoot.Engine;

/// <summary>Delivers a text from native code, which knows its receiver only by name. Main thread only.</summary>
public static class NodeMessages
{
    /// <summary>Calls <c>method(string)</c> on each component of the named node that has it.</summary>
    /// <returns>Whether anything received the message.</returns>
    public static bool Send(string nodeName, string method, string? text)
    {
        var received = false;
        foreach (var component in Scene.Find(nodeName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is not { } receiver)
                continue;
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [text], null);
            received = true;
        }

        if (!received)
            Log.Warning($"The message {nodeName}.{method} has no receiver");
        return received;
    }
}
