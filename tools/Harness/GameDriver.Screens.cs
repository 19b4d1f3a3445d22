namespace Rubblefoot.Harness;

// What a player sees and points at, named by path; see NodePath for how paths are written.
public sealed partial class GameDriver
{
    /// <summary>The node at the path, preferring one that is on show.</summary>
    public Node Find(string path) => NodePath.Matches(path).FirstOrDefault() ?? throw Failure($"There is nothing at \"{path}\".");

    public bool IsShown(string path) => NodePath.Matches(path).FirstOrDefault() is { ActiveInHierarchy: true };

    public void WaitFor(string path, double seconds = 30) => RunUntil(() => IsShown(path), seconds, $"\"{path}\" to show");
}
