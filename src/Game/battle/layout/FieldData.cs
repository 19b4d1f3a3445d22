namespace Rubblefoot.Game.Battle;

/// <summary>On a field's root: its areas in playing order.</summary>
public sealed class FieldData : Component
{
    public List<FieldStageData> stages = [];
}
