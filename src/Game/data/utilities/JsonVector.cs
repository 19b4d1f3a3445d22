/*
 * Turns vectors into JSON objects, and reads a three-part one back by the same keys.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>Vectors as JSON objects with the keys "x", "y" and "z".</summary>
public static class JsonVector
{
    /// <summary>
    /// Each float is widened to double first, so 0.1f goes in as 0.10000000149011612.
    /// </summary>
    public static string ToJson(Vector2 vector) => Json.Write(new JsonObject { ["x"] = (double)vector.X, ["y"] = (double)vector.Y });

    public static string ToJson(Vector3 vector) =>
        Json.Write(new JsonObject { ["x"] = (double)vector.X, ["y"] = (double)vector.Y, ["z"] = (double)vector.Z });

    public static Vector3 GetVector3(string json)
    {
        var vector = Json.Parse(json);
        return new(vector.Strict<float>("x"), vector.Strict<float>("y"), vector.Strict<float>("z"));
    }
}
