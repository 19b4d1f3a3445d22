using System.IO.Compression;
using System.Text;

namespace Rubblefoot.Engine;

/// <summary>A downloaded set of named assets: a zip archive with one entry for each.</summary>
public sealed class WebBundle
{
    public const string Extension = ".bundle";

    private readonly Dictionary<string, byte[]> assets = [];

    /// <summary>Null when the bytes are not an archive.</summary>
    public static WebBundle? Read(byte[] bytes)
    {
        try
        {
            var bundle = new WebBundle();
            using var archive = new ZipArchive(new MemoryStream(bytes));
            foreach (var entry in archive.Entries)
            {
                using var source = entry.Open();
                var data = new MemoryStream();
                source.CopyTo(data);
                bundle.assets[entry.FullName] = data.ToArray();
            }

            return bundle;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The asset as a text, a <see cref="WebImage"/> or bytes; null when it is missing or not of that kind.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (!assets.TryGetValue(name, out var data))
            return null;
        if (typeof(T) == typeof(string))
            return Encoding.UTF8.GetString(data) as T;
        return typeof(T) == typeof(WebImage) ? WebImage.Read(data) as T : data as T;
    }
}
