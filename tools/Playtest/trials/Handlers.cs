using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Rubblefoot.Content;
using Rubblefoot.Platform;

namespace Rubblefoot.Playtest;

/// <summary>
/// Counts the handlers on the game's own C# events, beside the bus's listeners: on every event, and every delegate that code can add
/// to as it adds to an event, of every object of the game's types that the run can reach, from the scene's nodes and their components,
/// the run's statics and singletons, and whatever those hold. A screen that subscribes on every opening and never lets go, a fighter
/// that stays subscribed to a system after its death, a system that adds a callback to a property at every level: each adds one here.
/// </summary>
/// <remarks>
/// A delegate field that is read-only is a callback given once, as its object is made, and counts with the objects instead. The
/// handlers' own targets are not followed: what only a handler holds is counted by the handler.
/// </remarks>
internal sealed class Handlers
{
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> GameAssemblies =
        [typeof(Runtime).Assembly, typeof(GameRoot).Assembly, typeof(GameContent).Assembly, typeof(DesktopServices).Assembly];

    private readonly Dictionary<Type, Shape> shapes = [];
    private readonly Dictionary<Type, bool> mayHold = [];
    private readonly Slot[] statics;

    public Handlers() => statics =
    [
        .. from assembly in GameAssemblies
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.Contains('<')
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsLiteral && (IsHandlerField(field) || MayHold(field.FieldType))
           select Slot.Of(field),
    ];

    public long Count(Runtime runtime)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object> waiting = [];
        long handlers = 0;
        waiting.Push(runtime);
        foreach (var root in Scene.Current.Roots)
            waiting.Push(root);
        foreach (var slot in statics)
            handlers += Take(slot, null, waiting);

        while (waiting.TryPop(out var next))
        {
            if (!next.GetType().IsValueType && !seen.Add(next))
                continue;
            switch (next)
            {
                case IEnumerable items when IsCollection(next.GetType()):
                    Spread(items, waiting);
                    break;
                default:
                    foreach (var slot in ShapeOf(next.GetType()).Slots)
                        handlers += Take(slot, next, waiting);
                    break;
            }
        }
        return handlers;
    }

    /// <returns>The handlers that the field holds, if it is an event's or one like it; otherwise it waits to be looked into.</returns>
    private long Take(Slot slot, object? owner, Stack<object> waiting)
    {
        var value = slot.Field.GetValue(owner);
        if (value is Delegate handlers)
            return slot.IsHandler ? handlers.GetInvocationList().Length : 0;
        if (value is null)
            return 0;
        if (IsPerRun(value.GetType()))
        {
            var run = value.GetType().GetField("run", BindingFlags.Instance | BindingFlags.NonPublic)!;
            if ((int)run.GetValue(value)! != PerRun.Number)
                return 0;
            value = value.GetType().GetField("value", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(value);
            if (value is Delegate held)
                return held.GetInvocationList().Length;
        }
        if (value is not null && MayHold(value.GetType()))
            waiting.Push(value);
        return 0;
    }

    private void Spread(IEnumerable items, Stack<object> waiting)
    {
        if (items is IDictionary table)
        {
            Spread(table.Keys, waiting);
            Spread(table.Values, waiting);
            return;
        }
        foreach (var item in items)
        {
            if (item is not null and not Delegate && MayHold(item.GetType()))
                waiting.Push(item);
        }
    }

    private Shape ShapeOf(Type type)
    {
        if (!shapes.TryGetValue(type, out var shape))
            shapes[type] = shape = new Shape([.. AllFields(type).Where(field => IsHandlerField(field) || MayHold(field.FieldType)).Select(Slot.Of)]);
        return shape;
    }

    private static IEnumerable<FieldInfo> AllFields(Type type)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Everything))
                yield return field;
        }
    }

    /// <summary>
    /// An event's own field, or a delegate field that may be added to. Only the game's own count: a collection's or the framework's
    /// callbacks are theirs.
    /// </summary>
    private static bool IsHandlerField(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsInitOnly && GameAssemblies.Contains(field.DeclaringType!.Assembly);

    /// <summary>Whether a value of the type may hold, in itself or in what it holds, an object of the game's.</summary>
    private bool MayHold(Type type)
    {
        if (mayHold.TryGetValue(type, out bool may))
            return may;
        mayHold[type] = true;
        may = type switch
        {
            _ when type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal) => false,
            _ when type.IsAssignableTo(typeof(Delegate)) => false,
            _ when type.IsArray => MayHold(type.GetElementType()!),
            // A field of a type that others derive from may hold one of theirs, with fields of its own.
            _ when GameAssemblies.Contains(type.Assembly) => (!type.IsValueType && !type.IsSealed)
                || AllFields(type).Any(field => IsHandlerField(field) || MayHold(field.FieldType)),
            _ when type == typeof(object) || type.IsInterface || type.IsAbstract => true,
            _ when IsCollection(type) || IsTuple(type) => type.GenericTypeArguments.Any(MayHold),
            _ => false,
        };
        return mayHold[type] = may;
    }

    private static bool IsCollection(Type type) =>
        type.IsArray || (type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
            && type.IsAssignableTo(typeof(IEnumerable)));

    private static bool IsTuple(Type type) => type.IsAssignableTo(typeof(ITuple)) || type.Name.StartsWith("KeyValuePair`", StringComparison.Ordinal);

    private static bool IsPerRun(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PerRun<>);

    private sealed record Shape(Slot[] Slots);

    /// <summary>
    /// A field to look into, with what it is judged once: the walk reads every field of every object that the run reaches, a few
    /// hundred thousand of them in a game that keeps what it should destroy. Code compiled to read each field would be quicker still,
    /// but it took some 3 MB of the heap that the soak weighs beside it.
    /// </summary>
    private sealed record Slot(FieldInfo Field, bool IsHandler)
    {
        public static Slot Of(FieldInfo field) => new(field, IsHandlerField(field));
    }
}
