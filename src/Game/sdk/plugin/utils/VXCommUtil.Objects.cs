/*
 * Scans the game's types and makes deep copies by three routes. The binary and XML routes write an
 * object out and read it back, so they carry only what their serializer includes, while the
 * reflection route walks the fields itself. Copy and CopyArray call each other and share one map
 * from source to copy, which must receive an object before its contents are visited.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Xml;
using System.Xml.Serialization;

namespace VXSDK.Plugin.Utils;

public static partial class VXCommUtil
{
    public static IReadOnlyList<Type> GetAllTypes() => TypeUtil.GetAllTypes();

    /// <summary>The concrete subclasses only: neither the base itself nor the implementers of an interface.</summary>
    public static List<Type> GetTypeOfBase(Type baseType) => TypeUtil.GetTypeOfBase(baseType).FindAll(type => type.IsSubclassOf(baseType));

    /// <summary>
    /// Each type found needs a public parameterless constructor, or CreateInstance throws and no
    /// list is returned.
    /// </summary>
    public static List<T> GetObjectOfBase<T>() => GetTypeOfBase(typeof(T)).ConvertAll(type => (T)Activator.CreateInstance(type)!);

    public static bool IsType<T>(Type? subType) => TypeUtil.IsType<T>(subType);

    public static T DeepCopyByBinary<T>(T obj) where T : notnull
    {
        // Maximum quotas keep the reader's default size limits from rejecting a large object.
        using var reader = XmlDictionaryReader.CreateBinaryReader(ToBinary(obj), XmlDictionaryReaderQuotas.Max);
        return (T)SerializerOf(obj).ReadObject(reader)!;
    }

    public static T DeepCopyByXml<T>(T obj) where T : notnull
    {
        var serializer = new XmlSerializer(obj.GetType());
        using var buffer = new MemoryStream();
        serializer.Serialize(buffer, obj);
        // Writing leaves the position at the end, so without the rewind Deserialize would find
        // nothing to read.
        buffer.Position = 0;
        return (T)serializer.Deserialize(buffer)!;
    }

    /// <summary>Copies every field, public or not. A field that cannot be copied keeps the value of a new object.</summary>
    public static T? DeepCopyByReflection<T>(T? obj) => (T?)Copy(obj, new(ReferenceEqualityComparer.Instance));

    internal static byte[] ToBinary(object obj)
    {
        var buffer = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(buffer))
            SerializerOf(obj).WriteObject(writer, obj);
        // Only after the writer is disposed is its buffered output in the stream; ToArray still
        // works on a closed MemoryStream.
        return buffer.ToArray();
    }

    /// <summary>
    /// Built from the runtime type, so a subclass passed as its base is copied as itself. Preserved
    /// references keep shared objects shared and let cycles through.
    /// </summary>
    private static DataContractSerializer SerializerOf(object obj) =>
        new(obj.GetType(), new DataContractSerializerSettings { PreserveObjectReferences = true });

    /// <param name="copies">What has been copied so far, so that a cycle ends.</param>
    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        // Strings are immutable and a boxed struct is returned as it is, so references inside a
        // struct still point to the source's objects.
        if (source is null or string or ValueType)
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;
        if (source is Array array)
            return CopyArray(array, copies);

        const BindingFlags ownFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Entered in the map before the fields are read, so a field that leads back to the source
        // finds this copy instead of recursing forever.
        var copy = copies[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        // GetFields on a derived type omits the private fields of its bases, hence the walk up
        // with DeclaredOnly.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(ownFields))
            {
                try
                {
                    field.SetValue(copy, Copy(field.GetValue(source), copies));
                }
                catch (Exception e) when (e is MemberAccessException or TargetInvocationException or ArgumentException)
                {
                    // Delegates and types without a plain constructor cannot be made anew.
                }
            }
        }

        return copy;
    }

    private static Array CopyArray(Array source, Dictionary<object, object> copies)
    {
        // Clone is shallow: it finishes an int[], but elements of a reference type still have to
        // be replaced one by one below.
        var copy = (Array)(copies[source] = source.Clone());
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                items[i] = Copy(items[i], copies);
        }

        return copy;
    }
}
