namespace Rubblefoot.Tests.Engine;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("rubblefoot-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    public void Write(string path, string text) => Assert.True(FileReadWrite.Write(this[path], text));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
