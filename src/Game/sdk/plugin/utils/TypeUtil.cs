using System.Reflection;

namespace VXSDK.Plugin.Utils;

/// <summary>Finds the game's own types by name or by base.</summary>
public static class TypeUtil
{
    private static readonly PerRun<Type[]> s_allTypes = new(() => typeof(TypeUtil).Assembly.GetTypes());

    /// <summary>Every type of the game's assembly, which leaves out the engine and the libraries.</summary>
    public static IReadOnlyList<Type> GetAllTypes() => s_allTypes.Value;

    public static Type? GetType(string typeFullName) => typeof(TypeUtil).Assembly.GetType(typeFullName);

    /// <summary>Looks in the named assembly, when one is loaded, and then among the game's own types.</summary>
    public static Type? GetType(string assemblyName, string typeName) =>
        LoadedAssembly(assemblyName)?.GetType(typeName) ?? GetType(typeName);

    public static bool IsType(Type? subType, Type? baseType) => subType?.IsAssignableTo(baseType) ?? false;

    public static bool IsType<TBase>(Type? subType) => IsType(subType, typeof(TBase));

    public static bool IsSubOf(Type? subType, Type? baseType) => IsType(subType, baseType);

    public static bool IsSubOf<TBase>(Type? subType) => IsType<TBase>(subType);

    /// <summary>The concrete types that are the base, derive from it or implement it.</summary>
    public static List<Type> GetTypeOfBase(Type? baseType) => [.. GetAllTypes().Where(type => !type.IsAbstract && IsType(type, baseType))];

    public static List<Type> GetTypeOfBase<TBase>() => GetTypeOfBase(typeof(TBase));

    public static List<object> GetObjectOfBase(Type? baseType) =>
        GetTypeOfBase(baseType).ConvertAll(type => Activator.CreateInstance(type)!);

    public static List<TBase> GetObjectOfBase<TBase>() => [.. GetObjectOfBase(typeof(TBase)).Cast<TBase>()];

    private static Assembly? LoadedAssembly(string name) =>
        Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == name);
}
