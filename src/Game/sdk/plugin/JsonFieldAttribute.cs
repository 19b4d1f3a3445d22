namespace VXSDK.Plugin;

/// <summary>The JSON key of a member for <see cref="ObjParser"/>. An empty name stands for the member's name in lower case.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonFieldAttribute(string name = "") : Attribute
{
    public string Name { get; } = name;
}
