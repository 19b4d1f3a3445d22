namespace Rubblefoot.Game.Battle;

public enum ConfigComponentType { FieldStage, Other }

/// <summary>The node below which an area's kind, locations, spawn rule and spawn points hang.</summary>
public sealed class ConfigComponent : Component
{
    public int id;
    public ConfigComponentType type;
}
