namespace Rubblefoot.ContentBuilder;

/// <summary>The repository's content folder. Paths are relative to it, with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>Looks upwards from the working folder, then from the program.</summary>
    public static ContentFolder Locate() =>
        Above(Environment.CurrentDirectory) ?? Above(AppContext.BaseDirectory)
        ?? throw new ContentException("Run this inside the repository.");

    /// <summary>The matching files of a folder, sorted alike on every machine.</summary>
    public IEnumerable<string> List(string folder, string pattern) => Directory.Exists(FullPath(folder))
        ? Directory.GetFiles(FullPath(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)
        : [];

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>Empty when there is no such file.</summary>
    public byte[] ReadBytesIfAny(string path) => File.Exists(FullPath(path)) ? File.ReadAllBytes(FullPath(path)) : [];

    public bool Holds(DerivedFile file) =>
        File.Exists(FullPath(file.Path)) && File.ReadAllBytes(FullPath(file.Path)).SequenceEqual(file.Bytes);

    public void Write(DerivedFile file)
    {
        var target = new FileInfo(FullPath(file.Path));
        target.Directory?.Create();
        File.WriteAllBytes(target.FullName, file.Bytes);
    }

    private string FullPath(string path) => Path.Combine(root, path);

    private static ContentFolder? Above(string? folder) =>
        folder is null ? null
        : File.Exists(Path.Combine(folder, "Rubblefoot.slnx")) ? new(Path.Combine(folder, "content"))
        : Above(Path.GetDirectoryName(folder));
}
