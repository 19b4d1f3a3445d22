using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rubblefoot.Engine;

/// <summary>
/// JSON as the game reads and writes it: compact, members in order, numbers exact. Text that cannot be read throws
/// <see cref="JsonException"/>, whatever is wrong with it.
/// </summary>
/// <remarks>
/// A record maps by its public fields, in declaration order and base class first. Any other field or property takes part only when
/// marked <see cref="JsonIncludeAttribute"/>. Unknown keys are ignored; an absent or null one leaves the field at its default.
/// </remarks>
public static class Json
{
    private static readonly JsonDocumentOptions DocumentOptions = new() { AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapByFields } },
    };

    /// <summary>Reads a document tree, to be walked with <see cref="JsonNodeReading"/>.</summary>
    public static JsonNode Parse(string text) =>
        JsonNode.Parse(text, documentOptions: DocumentOptions) ?? throw new JsonException("The document is null.");

    /// <summary>Reads a record, or an array or map of them.</summary>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>Writes a document tree, a record (by its run-time type), a collection or a plain value.</summary>
    public static string Write(object? value) =>
        value is JsonNode node ? node.ToJsonString(Options) : JsonSerializer.Serialize(value, Options);

    private static void MapByFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var property in type.Properties.ToArray())
        {
            var member = (MemberInfo)property.AttributeProvider!;
            if (member is not FieldInfo && !member.IsDefined(typeof(JsonIncludeAttribute)))
            {
                type.Properties.Remove(property);
                continue;
            }

            property.Order = InheritanceDepth(member.DeclaringType);
            if (property.Set is { } set)
            {
                property.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
        }
    }

    private static int InheritanceDepth(Type? type) => type is null ? 0 : 1 + InheritanceDepth(type.BaseType);
}
