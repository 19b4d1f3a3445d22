/*
 * Clones a subtree in two passes. CopyTree makes bare nodes and components and notes each original
 * with its copy; CopySettings then fills the components field by field, while Map decides whether
 * a value becomes its noted counterpart, a new container or closure, or stays as it is. The choice
 * of fields and the way to copy a type are found by reflection and cached per type. Fields are
 * written directly, so property setters do not run.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rubblefoot.Engine;

/// <summary>
/// Copies a subtree. Each component is constructed afresh and takes over its original's settings: public fields, public auto-properties
/// that anyone can set, public lists and arrays, and fields marked <see cref="SettingAttribute"/>. References into the subtree are
/// remapped to the copy, also inside lists and in what a layout's lambdas capture. Events, sets and dictionaries start empty.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> settingsByType = new();
    private static readonly ConcurrentDictionary<Type, Copying> copyingByType = new();

    /// <summary>
    /// From original to copy, by identity, so that equal but distinct objects are kept apart. Lists
    /// and arrays are not noted: one that two settings share becomes two.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    private Cloner() { }

    /// <summary>What the copy of a setting gets for a value, unless the value is part of the subtree.</summary>
    private enum Copying { SameValue, Array, List, Delegate, ByMembers }

    internal static Node Clone(Node original, Node? parent, Action<Node>? prepare = null)
    {
        var cloner = new Cloner();
        var copy = Scene.Current.BuildOffstage(() => cloner.CopyTree(original, null));
        // Only now does every node and component have its counterpart, so a setting may point
        // anywhere in the tree. The prepare callback comes later still and can override what was
        // copied.
        foreach (var (from, to) in cloner.components)
            cloner.CopySettings(from, to);
        prepare?.Invoke(copy);
        copy.Place(parent);
        return copy;
    }

    private Node CopyTree(Node original, Node? parent)
    {
        var node = original.CopyUnder(parent);
        copies[original] = node;
        foreach (var component in original.Components)
        {
            var copy = node.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = copy;
            components.Add((component, copy));
        }
        foreach (var child in original.Children)
            CopyTree(child, node);
        return node;
    }

    private object CopySettings(object from, object to)
    {
        foreach (var setting in settingsByType.GetOrAdd(from.GetType(), FindSettings))
            setting.SetValue(to, Map(setting.GetValue(from)));
        return to;
    }

    private object? Map(object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive)
            return value;
        // Comes before the choice by type, so that a reference into the subtree is swapped; a
        // scene object outside it is shared with the original.
        if (copies.TryGetValue(value, out object? known))
            return known;

        var type = value.GetType();
        // A closure is noted in copies before it is filled, so one that leads back to itself finds
        // its copy instead of recursing for ever.
        return copyingByType.GetOrAdd(type, FindCopying) switch
        {
            Copying.Array => MapItems((IList)((Array)value).Clone()),
            Copying.List => MapList((IList)value),
            Copying.Delegate => Delegate.Combine([.. ((Delegate)value).GetInvocationList().Select(Rebind)]),
            Copying.ByMembers =>
                CopySettings(value, copies[value] = type.IsValueType ? value : Activator.CreateInstance(type, nonPublic: true)!),
            _ => value,
        };
    }

    private IList MapList(IList items)
    {
        var copy = (IList)Activator.CreateInstance(items.GetType())!;
        for (int i = 0; i < items.Count; i++)
            copy.Add(Map(items[i]));
        return copy;
    }

    private IList MapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Map(items[i]);
        return items;
    }

    /// <summary>
    /// A handler aimed at a component of the original is re-aimed at its counterpart; one without a
    /// target, or whose target maps to itself, is kept.
    /// </summary>
    private Delegate Rebind(Delegate callback) => Map(callback.Target) is var target && target != callback.Target
        ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
        : callback;

    private static Copying FindCopying(Type type) =>
        type.IsSZArray ? Copying.Array
        : IsList(type) ? Copying.List
        : type.IsAssignableTo(typeof(Delegate)) ? Copying.Delegate
        : !type.IsAssignableTo(typeof(SceneObject)) && (type.IsDefined(typeof(SettingAttribute)) || IsClosure(type)) ? Copying.ByMembers
        : Copying.SameValue;

    /// <summary>
    /// Climbs the base types one at a time, because reflection does not list a base type's private
    /// fields, and backing fields are private.
    /// </summary>
    private static FieldInfo[] FindSettings(Type type) =>
        [.. type.GetFields(Declared).Where(IsSetting), .. type.BaseType is { } parent ? FindSettings(parent) : []];

    private static bool IsSetting(FieldInfo field)
    {
        var type = field.FieldType;
        if (field.IsDefined(typeof(SettingAttribute)))
            return true;
        bool isSequence = type.IsArray || IsList(type);
        if (!isSequence && type.IsAssignableTo(typeof(IEnumerable)) && type.Namespace == typeof(List<>).Namespace && !type.IsInterface)
            return false;
        if (field.IsPublic)
            return isSequence || !field.IsInitOnly;

        // Cutting the leading bracket and this suffix from the field's name leaves the property's,
        // such as Size in BoxShape, which is taken because both accessors are public. Without a
        // setter only a list or array is taken; with a private one, nothing is.
        const string backing = ">k__BackingField";
        return field.Name.EndsWith(backing, StringComparison.Ordinal)
            && field.DeclaringType!.GetProperty(field.Name[1..^backing.Length], Declared) is { GetMethod.IsPublic: true } property
            && (property.SetMethod?.IsPublic ?? isSequence);
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Copying this object gives the copied lambdas captured variables of their own, so a change
    /// there does not reach the original's.
    /// </summary>
    private static bool IsClosure(Type type) =>
        type.Name.Contains("DisplayClass", StringComparison.Ordinal) && type.IsDefined(typeof(CompilerGeneratedAttribute));
}

public static class CloneExtensions
{
    /// <summary>Copies the node and all below it, keeping local values. An active copy wakes inside this call.</summary>
    public static T Clone<T>(this T node, Node? parent = null) where T : Node => (T)Cloner.Clone(node, parent);

    /// <summary>Copies the component's whole node and gives the component's counterpart on the copy.</summary>
    public static T CloneWithNode<T>(this T component, Node? parent = null) where T : Component =>
        Cloner.Clone(component.Node, parent).Require<T>();
}
