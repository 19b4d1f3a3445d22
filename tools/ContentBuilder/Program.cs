/*
 * Writes each derived file whose bytes differ from those on disk, or with --check only lists them;
 * it exits with 0 when all is well, 1 for stale files under --check or a failed run, and 2 for
 * wrong arguments.
 */
using Rubblefoot.ContentBuilder;

if (args is not ([] or ["--check"]))
{
    Console.Error.WriteLine("usage: ContentBuilder [--check]");
    Console.Error.WriteLine("Regenerates the derived files under content/. With --check it only fails when one is out of date.");
    return 2;
}

try
{
    var check = args is ["--check"];
    var content = ContentFolder.Locate();
    // The list is complete before the first write, so a fault in any source leaves the folder as
    // it was.
    var stale = Builder.FindStale(content);
    foreach (var file in stale)
    {
        if (!check)
            content.Write(file);
        Console.WriteLine($"{(check ? "out of date:" : "wrote")} content/{file.Path}");
    }
    return check && stale.Count > 0 ? 1 : 0;
}
catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
