namespace Rubblefoot.Engine;

/// <summary>Keyframes for the nodes below a root, as screens and the intro use them. <see cref="SceneClipReader"/> gives the format.</summary>
public sealed class SceneClip
{
    public required string Name { get; init; }

    /// <summary>Seconds.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    /// <summary>What the end event carries; null for a plain one.</summary>
    public string? EndText { get; init; }

    public List<ClipTrack> Tracks { get; } = [];

    /// <summary>Poses the tree. A track whose node is not there is passed over, so that screens of different builds can share a clip.</summary>
    public void Apply(Node root, float time)
    {
        foreach (var track in Tracks)
        {
            if ((track.Path == "." ? root : root.Find(track.Path)) is { } node)
                track.Apply(node, time);
        }
    }
}
