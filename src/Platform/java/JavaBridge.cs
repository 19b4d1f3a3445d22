using System.Globalization;
using System.Reflection;

namespace Rubblefoot.Platform;

/// <summary>One call that crossed the bridge. <paramref name="Target"/> is the class's name, also for a call on an instance.</summary>
public sealed record JavaCall(string Target, string Method, object?[] Arguments);

/// <summary>
/// A Java side made of C# objects. A class is the object registered under its name, and a call goes to the public method of that name,
/// whatever the case of its letters.
/// </summary>
public sealed class JavaBridge : IJavaBridge
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private readonly Dictionary<string, object> classes = [];
    private readonly Dictionary<string, Func<object?[], object?>> scripts = [];

    public JavaBridge()
    {
        AddClass(JavaBridgeExtensions.PlayerClass, new PlayerClass());
        AddClass(JavaBridgeExtensions.JsonObjectClass, new JsonObjectClass());
        AddClass(JavaBridgeExtensions.StringClass, new StringClass());
        AddClass(JavaBridgeExtensions.ArrayClass, new ArrayClass());
    }

    /// <summary>Raised before each call is carried out.</summary>
    public event Action<JavaCall>? Calling;

    /// <summary>A method named <c>New</c> serves as the class's constructor.</summary>
    public void AddClass(string className, object statics) => classes[className] = statics;

    /// <summary>Answers every call of a method in place of its class; null takes the script away again.</summary>
    public void Script(string method, Func<object?[], object?>? answer)
    {
        if (answer is null)
            scripts.Remove(method);
        else
            scripts[method] = answer;
    }

    public IJavaObject FindClass(string className) =>
        new Handle(this, className, classes.GetValueOrDefault(className) ?? throw new JavaException($"There is no class {className}"));

    public IJavaObject NewObject(string className, params object?[] arguments) => FindClass(className).Call<IJavaObject>("new", arguments);

    private sealed record Handle(JavaBridge Bridge, string ClassName, object Target) : IJavaObject
    {
        public object? Call(string method, params object?[] arguments)
        {
            var plain = Array.ConvertAll(arguments, argument => argument is Handle handle ? handle.Target : argument);
            Bridge.Calling?.Invoke(new JavaCall(ClassName, method, plain));
            return Wrap(Bridge.scripts.TryGetValue(method, out var script) ? script(plain) : Use(method, BindingFlags.InvokeMethod, plain));
        }

        public object? GetField(string name) => Wrap(Use(name, BindingFlags.GetProperty, []));

        private object? Use(string member, BindingFlags how, object?[] arguments)
        {
            try
            {
                return Target.GetType().InvokeMember(member, Members | how, null, Target, arguments, CultureInfo.InvariantCulture);
            }
            catch (MissingMemberException)
            {
                throw new JavaException($"{ClassName} has no {member} that takes these {arguments.Length} arguments");
            }
            catch (TargetInvocationException e)
            {
                throw new JavaException($"{ClassName}.{member} failed: {e.InnerException?.Message}", e.InnerException);
            }
        }

        private object? Wrap(object? result) => result is null or string or ValueType ? result : this with { Target = result };
    }
}
