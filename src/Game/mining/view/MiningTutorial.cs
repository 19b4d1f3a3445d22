/*
 * Places hands under names, so that whoever added one can later take down just that one.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>Keeps named pointing hands on the map.</summary>
public sealed class MiningTutorial(Node root, MiningTilemaps tilemaps)
{
    public const string HandAsset = "obj_sc_hud_hand";

    private readonly Dictionary<string, Node> tutorials = [];

    public MiningTilemaps tilemaps { get; } = tilemaps;

    public void Add(string name, Vector3 worldPosition)
    {
        // A repeated name keeps the hand where it stands and ignores the new position.
        if (tutorials.ContainsKey(name))
            return;
        var mark = tutorials[name] = Assets.Require<Template>(HandAsset).Instantiate(root);
        mark.Name = name;
        mark.Position = worldPosition;
    }

    /// <summary>True when the mark was being shown.</summary>
    public bool Remove(string name)
    {
        // TutorialHelper.CloseFirst stores the hint as done only when this returns true.
        if (!tutorials.Remove(name, out var mark))
            return false;
        mark.Destroy();
        return true;
    }
}
