namespace Rubblefoot.Playtest;

/// <summary>An empty temporary folder, removed with all that was left in it.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("rubblefoot-scratch-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
