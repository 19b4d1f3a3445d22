using System.Reflection;
using Rubblefoot.Desktop;

namespace Rubblefoot.Tests.Desktop;

/// <summary>
/// A test of the archives that ./package.sh makes, which ./test.sh makes before the tests. Elsewhere it waits for them to be made; on CI
/// it fails without them, so that a package that was never made cannot pass.
/// </summary>
public sealed class PackageFactAttribute : FactAttribute
{
    public PackageFactAttribute() => Skip = Packages.SkipReason;
}

/// <inheritdoc cref="PackageFactAttribute"/>
public sealed class PackageTheoryAttribute : TheoryAttribute
{
    public PackageTheoryAttribute() => Skip = Packages.SkipReason;
}

internal static class Packages
{
    public static readonly string Version =
        typeof(GameWindow).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The source tree, above the tests' build.</summary>
    public static readonly string Root = FindRoot();

    public static string Folder => Path.Combine(Root, "artifacts", "packages");

    public static string? SkipReason => Environment.GetEnvironmentVariable("CI") == "true" || AnyMade()
        ? null
        : "No package has been made: ./package.sh makes them.";

    private static bool AnyMade() => Directory.Exists(Folder) && Directory.EnumerateFiles(Folder, $"Rubblefoot-{Version}-*").Any();

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "package.sh")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests run outside the source tree.");
    }
}
