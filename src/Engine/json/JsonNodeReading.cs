using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubblefoot.Engine;

/// <summary>Reads a document tree. Values convert through their text, so 12 and "12" read alike.</summary>
public static class JsonNodeReading
{
    extension(JsonNode? node)
    {
        /// <summary>A string's content, or the JSON text of anything else.</summary>
        public string Text => node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : Json.Write(node);

        /// <summary>The elements of an array; throws for anything else.</summary>
        public JsonArray Items => node as JsonArray ?? throw new JsonException($"Expected an array at {node.Place}.");

        private string Place => node?.GetPath() ?? "a null value";

        private JsonObject Members => node as JsonObject ?? throw new JsonException($"Expected an object at {node.Place}.");

        public bool Has(string name) => node.Members.ContainsKey(name);

        /// <summary>A member of an object; throws when it is missing. The result is null only for a JSON null.</summary>
        public JsonNode? Member(string name) =>
            node.Members.TryGetPropertyValue(name, out var value) ? value : throw new JsonException($"No \"{name}\" at {node.Place}.");

        /// <summary>A member's number, or 0 when it does not convert. The member itself must be there.</summary>
        public T Lenient<T>(string name) where T : struct, INumber<T> => Convert<T>(node.Member(name).Text) ?? T.Zero;

        /// <summary>A member's number; throws when it does not convert.</summary>
        public T Strict<T>(string name) where T : struct, INumber<T> =>
            Convert<T>(node.Member(name).Text) ?? throw new JsonException($"\"{name}\" at {node.Place} is no {typeof(T).Name}.");

        /// <summary>A member's flag, or false when it does not convert. The member itself must be there.</summary>
        public bool Flag(string name) => bool.TryParse(node.Member(name).Text, out bool flag) && flag;
    }

    private static T? Convert<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T value) ? value : null;
}
