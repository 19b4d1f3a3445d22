namespace VXSDK.Plugin;

/// <summary>The caption and tooltip under which a settings editor shows a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelAttribute(string name, string toolTip = "") : Attribute
{
    public string Name { get; } = name;
    public string ToolTip { get; } = toolTip;
}
