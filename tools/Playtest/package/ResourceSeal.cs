using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Rubblefoot.Playtest;

/// <summary>
/// A macOS bundle's resource seal, Contents/_CodeSignature/CodeResources, as the system's own ad hoc signing writes it: a property list
/// of every file under Contents but the program, each by its hashes or, where it is code, by its code directory's hash and a requirement
/// that only that code meets, and the rules that say which files count. The program's signature seals the seal, so a Mac that finds one
/// byte of the content changed takes the bundle as damaged; without a seal it takes it as damaged anyway.
/// </summary>
internal static class ResourceSeal
{
    /// <summary>Where the seal lies, under Contents.</summary>
    public const string PathInContents = "_CodeSignature/CodeResources";

    /// <summary>A rule's pattern is matched anywhere in a path relative to Contents; the matching rule of highest weight decides.</summary>
    /// <param name="Nested">The files that it matches are code, signed on their own.</param>
    private sealed record Rule(string Pattern, int Weight = 1, bool Omit = false, bool Optional = false, bool Nested = false);

    /// <summary>The rules for systems older than 10.9, which seal only the resources, by SHA-1 alone.</summary>
    private static readonly Rule[] OldRules =
    [
        new("^Resources/"),
        new(@"^Resources/.*\.lproj/", 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", 1010),
        new("^version.plist$"),
    ];

    /// <summary>The rules of every system since, which seal the code beside the program too, and by SHA-256.</summary>
    private static readonly Rule[] Rules =
    [
        new(@".*\.dSYM($|/)", 11),
        new(@"^(.*/)?\.DS_Store$", 2000, Omit: true),
        new("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", 10, Nested: true),
        new("^.*"),
        new(@"^Info\.plist$", 20, Omit: true),
        new("^PkgInfo$", 20, Omit: true),
        new("^Resources/", 20),
        new(@"^Resources/.*\.lproj/", 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", 1010),
        new("^[^/]+$", 10, Nested: true),
        new(@"^embedded\.provisionprofile$", 20),
        new(@"^version\.plist$", 20),
    ];

    /// <summary>
    /// The seal of the bundle's Contents folder as it stands. Every library in it must be signed already, since the seal names each by its
    /// signature; the program, which the seal leaves out, is signed after it.
    /// </summary>
    /// <param name="program">The program's path under Contents.</param>
    /// <exception cref="PlayFailure">A library is unsigned, or a folder where code goes is named like a bundle, which the seal cannot hold.</exception>
    public static byte[] Make(string contents, string program)
    {
        var files = new XElement("dict");
        var files2 = new XElement("dict");
        foreach (string path in Directory.EnumerateFileSystemEntries(contents, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(contents, path).Replace('\\', '/')).Order(StringComparer.Ordinal))
        {
            if (path == program || path.StartsWith("_CodeSignature/", StringComparison.Ordinal))
                continue;
            string full = Path.Combine(contents, path);
            var rule = Match(Rules, path);
            if (Directory.Exists(full))
            {
                // A Mac takes such a folder for a nested bundle with a signature of its own.
                if (rule is { Nested: true, Omit: false } && Path.GetFileName(path).Contains('.'))
                    throw new PlayFailure($"{path} is a folder where code goes, with a name like a bundle's: the seal cannot hold it.");
                continue;
            }

            byte[] bytes = File.ReadAllBytes(full);
            if (Match(OldRules, path) is { Omit: false } oldRule)
            {
                var hash = Data(SHA1.HashData(bytes));
                files.Add(Key(path), oldRule.Optional ? new XElement("dict", Key("hash"), hash, True("optional")) : hash);
            }
            if (rule is null || rule.Omit)
                continue;
            var entry = new XElement("dict");
            // Where code goes, a file that is not code is sealed by its hashes, as any resource is. The system's own signing would give it a
            // signature of its own in extended attributes, which a zip archive does not keep.
            if (rule.Nested && MachOSigner.IsMachO(bytes))
            {
                if (!MachOSigner.IsSigned(bytes))
                    throw new PlayFailure($"{path} is not signed: sign the libraries before the seal.");
                byte[] hash = MachOSigner.CodeDirectoryHash(bytes);
                entry.Add(Data("cdhash", hash), Key("requirement"), new XElement("string", $"cdhash H\"{Convert.ToHexStringLower(hash)}\""));
            }
            else
            {
                entry.Add(Data("hash", SHA1.HashData(bytes)), Data("hash2", SHA256.HashData(bytes)));
            }
            if (rule.Optional)
                entry.Add(True("optional"));
            files2.Add(Key(path), entry);
        }

        var plist = new XElement(
            "dict", Key("files"), files, Key("files2"), files2, Key("rules"), Written(OldRules), Key("rules2"), Written(Rules));
        var text = new StringBuilder("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">

            """);
        Write(text, plist, 0);
        return Encoding.UTF8.GetBytes(text.Append("</plist>\n").ToString());
    }

    /// <summary>
    /// In the system's own layout: one element a line, indented by tabs, an empty one closed as &lt;true/&gt;, and only &amp;, &lt; and
    /// &gt; escaped.
    /// </summary>
    private static void Write(StringBuilder text, XElement element, int depth)
    {
        text.Append('\t', depth);
        if (element.HasElements)
        {
            text.Append($"<{element.Name}>\n");
            foreach (var child in element.Elements())
                Write(text, child, depth + 1);
            text.Append('\t', depth).Append($"</{element.Name}>\n");
        }
        else if (element.Value.Length == 0)
        {
            text.Append($"<{element.Name}/>\n");
        }
        else
        {
            string value = element.Value.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
            text.Append($"<{element.Name}>{value}</{element.Name}>\n");
        }
    }

    private static Rule? Match(Rule[] rules, string path) =>
        rules.Where(rule => Regex.IsMatch(path, rule.Pattern, RegexOptions.CultureInvariant)).MaxBy(rule => rule.Weight);

    /// <summary>A rule of weight 1 that only includes is written as true, every other as its flags and weight; keys in ordinal order.</summary>
    private static XElement Written(Rule[] rules) => new(
        "dict",
        rules.OrderBy(rule => rule.Pattern, StringComparer.Ordinal).SelectMany(rule => new[]
        {
            Key(rule.Pattern),
            rule is { Weight: 1, Omit: false, Optional: false, Nested: false }
                ? new XElement("true")
                : new XElement("dict",
                    rule.Nested ? True("nested") : null,
                    rule.Omit ? True("omit") : null,
                    rule.Optional ? True("optional") : null,
                    Key("weight"), new XElement("real", rule.Weight)),
        }));

    private static XElement Key(string key) => new("key", key);

    private static XElement Data(byte[] bytes) => new("data", Convert.ToBase64String(bytes));

    private static XElement[] Data(string key, byte[] bytes) => [Key(key), Data(bytes)];

    private static XElement[] True(string key) => [Key(key), new XElement("true")];
}
