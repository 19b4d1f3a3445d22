using System.Reflection;

namespace Rubblefoot.Engine;

/// <summary>
/// Implements a Java interface: the Java side calls the subclass's public methods by name, usually on a thread of its own.
/// </summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    public void Invoke(string method, params object?[] arguments)
    {
        var target = GetType().GetMethod(method) ?? throw new JavaException($"{InterfaceName} has no method {method}");
        target.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
