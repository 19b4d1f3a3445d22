/*
 * Moves, writes, copies, empties and deletes files and folders, and gathers the files that a
 * filter lets through. Moving a file or creating one first makes the parent folder through
 * CreateFolderOf. RecursivePath walks a tree and asks CanBuild about each file. Several methods
 * return quietly when a path is missing; the write in CreateFile logs its file errors and returns
 * false, while elsewhere they reach the caller.
 */
using System.Text;

namespace VXSDK.Plugin.Utils;

/// <summary>File and folder chores. A ".meta" file is an asset's side-car and does not count as content.</summary>
public static class FileUtil
{
    private const string Meta = ".meta";

    public static void MoveFile(string oldFilePath, string newFilePath, bool overwrite = true)
    {
        if (!File.Exists(oldFilePath) || oldFilePath == newFilePath)
            return;
        // File.Move does not create missing folders and would throw.
        CreateFolderOf(newFilePath);
        File.Move(oldFilePath, newFilePath, overwrite);
    }

    public static bool CreateTextFile(string? path, string data) => CreateFile(path, Encoding.UTF8.GetBytes(data));

    public static bool CreateFile(string? path, byte[] bytes)
    {
        if (string.IsNullOrEmpty(path))
            return false;

        CreateFolderOf(path);
        try
        {
            File.Delete(path);
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"File written fail: {path}  ---:{e}");
            return false;
        }

        Log.Info("File written: " + path);
        return true;
    }

    /// <summary>Creates an empty file unless one is there.</summary>
    public static void CreateFile(string path)
    {
        if (File.Exists(path))
            return;
        CreateFolderOf(path);
        // File.Create returns an open stream; closing it at once frees the file for the next user.
        File.Create(path).Dispose();
    }

    /// <summary>
    /// Empties the folder but keeps the folder itself.
    /// </summary>
    public static void ClearFolder(string path)
    {
        if (!Directory.Exists(path))
            return;
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
    }

    public static bool IsEmptyFolder(string path) => IsEmptyFolder(new DirectoryInfo(path));

    /// <summary>
    /// All is true for no files, so a tree of nothing but nested folders counts as empty too.
    /// </summary>
    public static bool IsEmptyFolder(DirectoryInfo folder) =>
        !folder.Exists || folder.EnumerateFiles("*", SearchOption.AllDirectories).All(file => file.Extension.Contains("meta"));

    public static void CopyFolder(string? srcDir, string? destDir, bool skipMeta = false)
    {
        if (string.IsNullOrEmpty(srcDir) || string.IsNullOrEmpty(destDir))
            return;

        Directory.CreateDirectory(destDir);
        foreach (var file in Directory.GetFiles(srcDir))
        {
            if (!skipMeta || !file.EndsWith(Meta, StringComparison.Ordinal))
                File.Copy(file, Path.Join(destDir, Path.GetFileName(file)), overwrite: true);
        }

        foreach (var folder in Directory.GetDirectories(srcDir))
            CopyFolder(folder, Path.Join(destDir, Path.GetFileName(folder)), skipMeta);
    }

    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Deletes an empty folder and its side-car. With <paramref name="check"/> a missing folder is no failure.</summary>
    public static void DeleteAssetFolder(string? path, bool check = true)
    {
        if (string.IsNullOrEmpty(path) || (check && !Directory.Exists(path)))
            return;
        // Not recursive, so a folder that still holds anything throws, and its side-car then
        // stays.
        Directory.Delete(path);
        // The side-car lies beside the folder: "Art/Icons" has "Art/Icons.meta", so the path must
        // come without a closing slash.
        File.Delete(path + Meta);
    }

    /// <summary>
    /// Adds to the caller's list without clearing it, a folder's own files before those of its
    /// subfolders.
    /// </summary>
    public static void RecursivePath(string path, Dictionary<string, string>? filter, List<string> fileList)
    {
        if (!Directory.Exists(path))
            return;
        fileList.AddRange(Directory.GetFiles(path).Where(file => CanBuild(file, filter)));
        foreach (var folder in Directory.GetDirectories(path))
            RecursivePath(folder, filter, fileList);
    }

    /// <param name="filters">From a piece of path to the extensions that are allowed under it; the first match decides.</param>
    public static bool CanBuild(string filePath, Dictionary<string, string>? filters)
    {
        // Tests the whole path, so a folder with '~' in its name shuts out all the files under it.
        if (filePath.Contains(Meta) || filePath.Contains(".DS_Store") || filePath.Contains('~'))
            return false;

        foreach (var (piece, extensions) in filters ?? [])
        {
            // With "Icons" mapped to ".png.jpg", "Art/Icons/a.png" passes, while "Art/Icons/a.txt"
            // and a file without an extension there do not.
            if (filePath.Contains(piece))
                return Path.GetExtension(filePath) is { Length: > 0 } extension && extensions.Contains(extension);
        }

        // A path that no piece matches is allowed.
        return true;
    }

    /// <summary>
    /// Does nothing when the folder exists; a root path has no parent and is passed over.
    /// </summary>
    private static void CreateFolderOf(string path) => new FileInfo(path).Directory?.Create();
}
