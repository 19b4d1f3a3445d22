using System.Text;
using System.Text.Json;
using BehaviorTree;

namespace Rubblefoot.Game.Data;

/// <summary>The behaviour trees' records by name. All users share them, so nobody may change them.</summary>
public sealed class BehaviorData
{
    private readonly Dictionary<string, BehaviorTreeData> _behaviorDic = [];

    public void LoadData(byte[] loadByteData) => AnalysisBin.AnalysisData(loadByteData, Analysis);

    /// <summary>Reads one tree, which replaces any of the same name. A broken one is logged and dropped.</summary>
    public void Analysis(byte[] byteData)
    {
        try
        {
            var tree = Json.Read<BehaviorTreeData>(Encoding.UTF8.GetString(byteData));
            tree.RebuildIndex();
            _behaviorDic[tree.fileName] = tree;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            Log.Error($"A behaviour tree cannot be read: {failure.Message}");
        }
    }

    public BehaviorTreeData? GetBehaviorInfo(string? handleFile) => _behaviorDic.GetValueOrDefault(handleFile ?? "");
}
