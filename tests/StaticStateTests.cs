using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Rubblefoot.Content;
using Rubblefoot.Platform;

namespace Rubblefoot.Tests;

/// <summary>A test gets a fresh game only as long as all static state lives in a <see cref="PerRun{T}"/>.</summary>
public sealed class StaticStateTests
{
    /// <summary>Collections that are meant to outlast a run, because they cache what is the same in every one.</summary>
    private static readonly string[] ProcessCaches = ["ConcurrentDictionary`2", "ConditionalWeakTable`2"];

    private static IEnumerable<FieldInfo> StaticFields =>
        from type in new[] { typeof(Runtime), typeof(GameRoot), typeof(GameContent), typeof(DesktopServices) }
            .SelectMany(t => t.Assembly.GetTypes())
        where type != typeof(PerRun) && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
        from found in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !found.IsLiteral
        select found;

    [Fact]
    public void NoStaticFieldCanBeAssigned() => AssertNone(StaticFields.Where(field => !field.IsInitOnly));

    // A table is filled where it is declared. A collection that starts empty is there to be filled by the running game.
    [Fact]
    public void NoStaticCollectionIsFilledAtRunTime()
    {
        // Earlier tests have run games in this process, so the fields are read from a second copy of the assemblies.
        var context = new AssemblyLoadContext("untouched", isCollectible: true);
        foreach (var assembly in StaticFields.Select(field => field.Module.Assembly).Distinct())
            context.LoadFromAssemblyPath(assembly.Location);

        AssertNone(StaticFields.Where(
            field => IsGrowable(field.FieldType) && !field.DeclaringType!.ContainsGenericParameters && StartsEmpty(field)));
        context.Unload();

        bool StartsEmpty(FieldInfo field)
        {
            var untouched = context.LoadFromAssemblyName(field.Module.Assembly.GetName()).ManifestModule.ResolveField(field.MetadataToken)!;
            return untouched.GetValue(null) is IEnumerable items && !items.GetEnumerator().MoveNext();
        }
    }

    private static bool IsGrowable(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable)) && !type.IsInterface && type.GetMethod("Clear", []) is not null
            && !ProcessCaches.Contains(type.Name);

    private static void AssertNone(IEnumerable<FieldInfo> fields)
    {
        string[] names = [.. fields.Select(field => $"{field.DeclaringType}.{field.Name}")];
        Assert.True(names.Length == 0, $"These belong in a PerRun:\n{string.Join('\n', names)}");
    }
}
