/*
 * Lists an archive's files in a dictionary from path to mode and bytes. Read chooses tar or zip by
 * the file's suffix, and both ways pass each kept entry to Contents, which decides whether its
 * data is unpacked. Folders get no entry.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Rubblefoot.Tests.Desktop;

/// <summary>One file of an archive, as it unpacks.</summary>
public sealed record PackedFile(UnixFileMode Mode, byte[] Bytes)
{
    public bool IsExecutable => Mode.HasFlag(UnixFileMode.UserExecute);
}

/// <summary>The files of a package by their paths, with / between folders. The game's content is listed, but not read.</summary>
public static class PackedFiles
{
    private static readonly byte[] Unread = [];

    public static Dictionary<string, PackedFile> Read(string archive) =>
        archive.EndsWith(".tar.gz", StringComparison.Ordinal) ? ReadTar(archive) : ReadZip(archive);

    private static Dictionary<string, PackedFile> ReadZip(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        // The upper 16 bits of the external attributes hold the Unix mode, and the mask drops the
        // file type: 0x81ED becomes 0x1ED, which is octal 755. A path that occurs twice makes
        // ToDictionary throw, while in a tar the later entry wins.
        return zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToDictionary(
            entry => entry.FullName,
            entry => new PackedFile((UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF), Contents(entry.FullName, entry.Open)));
    }

    private static Dictionary<string, PackedFile> ReadTar(string archive)
    {
        Dictionary<string, PackedFile> files = [];
        using var gzip = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            // The data must be copied before the next GetNextEntry, since the gzip stream cannot
            // go back.
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                files[entry.Name] = new PackedFile(entry.Mode, Contents(entry.Name, () => entry.DataStream!));
        }
        return files;
    }

    private static byte[] Contents(string path, Func<Stream> open)
    {
        // Slashes on both sides are needed, so a content folder at the very top of the archive
        // would be read.
        if (path.Contains("/content/", StringComparison.Ordinal))
            return Unread;
        using var stream = open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
