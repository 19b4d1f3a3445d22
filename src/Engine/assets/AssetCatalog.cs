namespace Rubblefoot.Engine;

/// <summary>Everything that loads by kind and name. An asset is made at its first load and kept for the run.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type Kind, string Name), Func<object>> makers = [];
    private readonly Dictionary<Type, Func<string, object?>> loaders = [];
    private readonly Dictionary<(Type Kind, string Name), object> loaded = [];
    private readonly List<string> passing = [];

    internal AssetCatalog(string folder)
    {
        Folder = folder;
        AddLoader(name => Art.FindSprite(name));
        AddLoader(name => Art.FindAtlas(name));
        AddLoader(name => SoundClip.Find(Folder, name));
    }

    /// <summary>The packaged folder.</summary>
    public string Folder { get; }

    public ArtLibrary Art => field ??= ArtLibrary.Open(Path.Combine(Folder, "art"));

    /// <summary>
    /// The folder "content" beside the program, in the Resources of the macOS bundle that holds it or, when it runs from a source tree,
    /// above it.
    /// </summary>
    public static string FindContentFolder() => FindContentFolder(AppContext.BaseDirectory);

    /// <param name="programFolder">The folder of the program's own assembly.</param>
    public static string FindContentFolder(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            // A bundle keeps its executable in Contents/MacOS and what it reads in Contents/Resources.
            foreach (string content in (string[])[Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content")])
            {
                if (Directory.Exists(Path.Combine(content, "art")))
                    return content;
            }
        }
        return Path.Combine(programFolder, "content");
    }

    /// <summary>Registers one asset, replacing any of the same kind and name.</summary>
    public void Add<T>(string name, Func<T> make) where T : class
    {
        makers[(typeof(T), name)] = make;
        loaded.Remove((typeof(T), name));
    }

    /// <param name="keep">False for one of the many that a long run needs only once: it is dropped by <see cref="UnloadUnused"/>.</param>
    public void AddTemplate(string name, Func<Node> build, bool keep = true)
    {
        Add(name, () => new Template(name, build));
        if (!keep)
            passing.Add(name);
    }

    public void UnloadUnused()
    {
        foreach (string name in passing)
            loaded.Remove((typeof(Template), name));
    }

    /// <summary>Registers how to find the assets of a kind that were not added one by one; it gives null for a missing one.</summary>
    public void AddLoader<T>(Func<string, T?> load) where T : class => loaders[typeof(T)] = load;

    /// <summary>The names that were added one by one.</summary>
    public IEnumerable<string> Names<T>() => makers.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name);

    public T? Load<T>(string? name) where T : class
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var key = (typeof(T), name);
        if (loaded.TryGetValue(key, out object? asset))
            return (T)asset;
        asset = makers.TryGetValue(key, out var make) ? make() : loaders.GetValueOrDefault(typeof(T))?.Invoke(name);
        if (asset is not null)
            loaded[key] = asset;
        return (T?)asset;
    }
}
