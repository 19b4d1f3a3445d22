using System.Reflection;

namespace Rubblefoot.Game.Data;

/// <summary>Gives an enum member a name for display.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumAttirbute(string name) : Attribute
{
    public string name { get; } = name;
}

/// <summary>An enum's members and their display names, by position in the order of their values.</summary>
public static class EnumNames<T> where T : struct, Enum
{
    private static T[] Members => [.. Enum.GetValues<T>().Order()];

    public static T GetEnum(int index) => Members[index];

    /// <summary>0 for a value that is no member.</summary>
    public static int GetEnumIndex(T t) => Math.Max(Array.IndexOf(Members, t), 0);

    public static string GetEnumName(int index) => GetEnumNames().ElementAtOrDefault(index) ?? "";

    public static string[] GetEnumNames() => Array.ConvertAll(Members, DisplayName);

    private static string DisplayName(T member) =>
        typeof(T).GetField($"{member}")?.GetCustomAttribute<EnumAttirbute>()?.name ?? $"{member}";
}
