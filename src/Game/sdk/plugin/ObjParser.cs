using System.Collections;
using System.Globalization;
using System.Reflection;
using JsonMap = System.Collections.Generic.Dictionary<string, object?>;

namespace VXSDK.Plugin;

/// <summary>Maps plain objects to and from the values of <see cref="PlainJson"/> by their public fields and properties.</summary>
public static class ObjParser
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public static string ToJson<T>(T obj) where T : notnull => PlainJson.Write(ToDic(obj));

    /// <exception cref="ArgumentException">Two members have the same key.</exception>
    public static JsonMap ToDic(object obj)
    {
        var result = new JsonMap();
        if (obj is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                result.Add(PlainJson.TextOf(entry.Key), ConvertValue(entry.Value));
            return result;
        }

        foreach (var field in obj.GetType().GetFields(PublicInstance))
            result.Add(KeyOf(field), ConvertValue(field.GetValue(obj)));
        foreach (var property in WritableProperties(obj.GetType()).Where(property => property.CanRead))
            result.Add(KeyOf(property), ConvertValue(property.GetValue(obj)));
        return result;
    }

    public static object? ConvertValue(object? value) => value switch
    {
        null or string or int or long or float or double or bool => value,
        IList list => list.Cast<object?>().Select(ConvertValue).ToList(),
        _ => ToDic(value),
    };

    public static T? ParseObj<T>(string? json) => PlainJson.Read(json) switch
    {
        JsonMap map => ParseObj<T>(map),
        List<object?> list => (T?)ParseList(typeof(T), list),
        _ => default,
    };

    public static T? ParseObj<T>(JsonMap? dataDic) => (T?)ParseObj(typeof(T), dataDic);

    /// <summary>A member whose key is missing or null keeps the value that the constructor gave it.</summary>
    public static object? ParseObj(Type objectType, JsonMap? dataDic)
    {
        if (dataDic is null || objectType == typeof(object))
            return dataDic;
        if (ParseDic(objectType, dataDic) is { } map)
            return map;

        var result = Activator.CreateInstance(objectType);
        foreach (var field in objectType.GetFields(PublicInstance))
        {
            if (dataDic.GetValueOrDefault(KeyOf(field)) is { } value)
                field.SetValue(result, Parse(field.FieldType, value));
        }

        foreach (var property in WritableProperties(objectType))
        {
            if (dataDic.GetValueOrDefault(KeyOf(property)) is { } value)
                property.SetValue(result, Parse(property.PropertyType, value));
        }

        return result;
    }

    /// <summary>Null unless the type is a generic map.</summary>
    public static IDictionary? ParseDic(Type objectType, JsonMap? dataDic)
    {
        if (dataDic is null || !objectType.IsAssignableTo(typeof(IDictionary))
            || objectType.GenericTypeArguments is not [var keyType, var valueType])
            return null;

        var map = (IDictionary)Activator.CreateInstance(objectType)!;
        foreach (var (key, value) in dataDic)
            map.Add(ConvertObj(keyType, key), Parse(valueType, value));
        return map;
    }

    /// <summary>Null unless the type is a generic list. Lists inside the list are handed over as they were read.</summary>
    public static IList? ParseList(Type objectType, List<object?>? dataList)
    {
        if (dataList is null || !objectType.IsAssignableTo(typeof(IList)) || objectType.GenericTypeArguments is not [var itemType])
            return null;

        var list = (IList)Activator.CreateInstance(objectType)!;
        foreach (var item in dataList)
            list.Add(item is List<object?> ? ConvertObj(itemType, item) : Parse(itemType, item));
        return list;
    }

    public static object ConvertObj(Type toType, object obj) =>
        toType == typeof(object) || toType.Name == obj.GetType().Name ? obj : Convert.ChangeType(obj, toType, CultureInfo.InvariantCulture);

    /// <summary>The key of a member whose annotation gives <paramref name="annotatedName"/>; null means no annotation.</summary>
    internal static string KeyOf(MemberInfo member, string? annotatedName) => annotatedName switch
    {
        null => member.Name,
        "" => member.Name.ToLowerInvariant(),
        _ => annotatedName,
    };

    private static string KeyOf(MemberInfo member) => KeyOf(member, member.GetCustomAttribute<JsonFieldAttribute>()?.Name);

    private static object? Parse(Type type, object? value) => value switch
    {
        null => null,
        JsonMap map => ParseObj(type, map),
        List<object?> list => ParseList(type, list),
        _ => ConvertObj(type, value),
    };

    private static IEnumerable<PropertyInfo> WritableProperties(Type type) =>
        type.GetProperties(PublicInstance).Where(property => property.CanWrite && property.GetIndexParameters().Length == 0);
}
