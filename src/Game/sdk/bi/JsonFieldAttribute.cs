namespace Vexlor.SDK.BI;

/// <summary>The JSON key of an event's field. An empty name stands for the field's name in lower case.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string name = "") : Attribute
{
    public string Name { get; } = name;
}
