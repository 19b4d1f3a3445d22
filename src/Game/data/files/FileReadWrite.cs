/*
 * Turns file faults into return values. Both Write overloads end in the byte version, which
 * returns false on failure, and Read decodes what ReadBytes returns, so a missing, unreadable or
 * empty file gives the same empty result.
 */
using System.Text;

namespace Rubblefoot.Game.Data;

/// <summary>Whole-file reads and writes that never throw.</summary>
public static class FileReadWrite
{
    public static bool Write(string path, string content) => Write(path, Encoding.UTF8.GetBytes(content));

    public static bool Write(string path, byte[] byteData)
    {
        try
        {
            // WriteAllBytes does not create missing folders, so the parent is made first; Create
            // does nothing when it already exists.
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, byteData);
            return true;
        }
        catch (Exception failure) when (IsFileFault(failure))
        {
            Logger.LogError(failure.Message);
            return false;
        }
    }

    /// <summary>Empty when the file cannot be read.</summary>
    public static string Read(string path) => Encoding.UTF8.GetString(ReadBytes(path));

    /// <inheritdoc cref="Read"/>
    public static byte[] ReadBytes(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception failure) when (IsFileFault(failure))
        {
            Logger.LogError(failure.Message);
            return [];
        }
    }

    /// <summary>
    /// ArgumentException covers malformed paths, such as an empty one, which FileInfo rejects.
    /// </summary>
    internal static bool IsFileFault(Exception failure) => failure is IOException or UnauthorizedAccessException or ArgumentException;
}
