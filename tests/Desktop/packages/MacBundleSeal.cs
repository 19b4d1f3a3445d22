using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Rubblefoot.Tests.Desktop;

/// <summary>
/// Checks a macOS bundle's seal as a Mac does before it opens a downloaded bundle: the program's signature must hold the hashes of the
/// plist, the requirements and the resource seal, and the seal must name every other file by its hashes, and every library by its code
/// directory's hash, under the system's own rules. It is written from the published description of the format alone, apart from the
/// signer and from <see cref="Executables"/>, with its own parsing and hashing, so that a misreading of the format in either shows here.
/// </summary>
public static class MacBundleSeal
{
    public const string SealPath = "_CodeSignature/CodeResources";

    private const uint ThinMagic = 0xFEEDFACF, SignatureCommand = 0x1D;
    private const uint EmbeddedSignature = 0xFADE0CC0, Directory = 0xFADE0C02, RequirementSet = 0xFADE0C01;
    private const uint FirstAlternate = 0x1000, LastAlternate = 0x1004;
    private const int PlistSlot = 1, RequirementsSlot = 2, SealSlot = 3;
    private const int NamedBy = 20;

    /// <summary>The rules that the system's signing writes for a bundle, by pattern: weight, then flags.</summary>
    private static readonly Dictionary<string, string> SystemRules = new()
    {
        ["^Resources/"] = "1",
        [@"^Resources/.*\.lproj/"] = "1000 optional",
        [@"^Resources/.*\.lproj/locversion.plist$"] = "1100 omit",
        [@"^Resources/Base\.lproj/"] = "1010",
        ["^version.plist$"] = "1",
    };

    private static readonly Dictionary<string, string> SystemRules2 = new()
    {
        ["^.*"] = "1",
        [@"^[^/]+$"] = "10 nested",
        ["^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/"] = "10 nested",
        [@".*\.dSYM($|/)"] = "11",
        [@"^Info\.plist$"] = "20 omit",
        ["^PkgInfo$"] = "20 omit",
        ["^Resources/"] = "20",
        [@"^embedded\.provisionprofile$"] = "20",
        [@"^version\.plist$"] = "20",
        [@"^Resources/.*\.lproj/"] = "1000 optional",
        [@"^Resources/Base\.lproj/"] = "1010",
        [@"^Resources/.*\.lproj/locversion.plist$"] = "1100 omit",
        [@"^(.*/)?\.DS_Store$"] = "2000 omit",
    };

    private sealed record Rule(Regex Pattern, int Weight, bool Omit, bool Optional, bool Nested);

    private sealed record CodeDirectory(byte[] Blob, int HashType, int HashSize, int HashOffset, int SpecialSlots)
    {
        public byte[] Slot(int slot) =>
            slot <= SpecialSlots ? Blob.AsSpan(HashOffset - slot * HashSize, HashSize).ToArray() : new byte[HashSize];
    }

    /// <summary>What is wrong with the bundle, each fault a line; none for a sound one.</summary>
    /// <param name="contents">The files under the bundle's Contents folder, by their paths there.</param>
    public static List<string> Faults(IReadOnlyDictionary<string, byte[]> contents)
    {
        List<string> faults = [];
        if (!contents.TryGetValue("Info.plist", out var info) || !contents.TryGetValue(SealPath, out var seal))
            return ["the bundle has no plist or no resource seal"];
        string program = "MacOS/" + (string)((Dictionary<string, object>)Plist(info))["CFBundleExecutable"];
        if (!contents.TryGetValue(program, out var programFile))
            return [$"the bundle has no {program}"];

        // The requirements' slot is checked with the signature, for the libraries too.
        var directories = Signature(program, programFile, faults);
        foreach (var directory in directories)
        {
            var hash = Hasher(directory.HashType);
            if (directory.SpecialSlots < SealSlot)
                faults.Add($"the program's signature has {directory.SpecialSlots} special slots, none for the resource seal");
            if (!directory.Slot(PlistSlot).SequenceEqual(hash(info)))
                faults.Add("the program's plist slot does not hold the plist's hash");
            if (!directory.Slot(SealSlot).SequenceEqual(hash(seal)))
                faults.Add("the program's resource slot does not hold the seal's hash");
        }

        var root = (Dictionary<string, object>)Plist(seal);
        foreach (var (key, system) in new[] { ("rules", SystemRules), ("rules2", SystemRules2) })
        {
            var written = ((Dictionary<string, object>)root[key]).ToDictionary(rule => rule.Key, rule => Describe(rule.Value));
            if (!written.OrderBy(rule => rule.Key, StringComparer.Ordinal).SequenceEqual(system.OrderBy(rule => rule.Key, StringComparer.Ordinal)))
                faults.Add($"the seal's {key} are not the system's own");
        }
        Listing(contents, program, "files", root, "rules", faults);
        Listing(contents, program, "files2", root, "rules2", faults);
        return faults;
    }

    /// <summary>
    /// Walks the bundle as the system does: each file takes the matching rule of highest weight, and unless that omits it, must be in the
    /// listing as it is; what the listing holds that the walk never met must be optional.
    /// </summary>
    private static void Listing(
        IReadOnlyDictionary<string, byte[]> contents, string program, string key, Dictionary<string, object> root, string rulesKey,
        List<string> faults)
    {
        var rules = ((Dictionary<string, object>)root[rulesKey]).Select(rule => ReadRule(rule.Key, rule.Value)).ToList();
        var listed = (Dictionary<string, object>)root[key];
        var unmet = listed.Keys.ToHashSet();
        foreach (var (path, bytes) in contents.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            if (path == program || path.StartsWith("_CodeSignature/", StringComparison.Ordinal))
                continue;
            var rule = rules.Where(rule => rule.Pattern.IsMatch(path)).MaxBy(rule => rule.Weight);
            if (rule is null || rule.Omit)
                continue;
            unmet.Remove(path);
            if (!listed.TryGetValue(path, out var entry))
            {
                faults.Add($"{key}: {path} is not sealed");
                continue;
            }
            var seal = entry as Dictionary<string, object> ?? new() { ["hash"] = entry };
            bool code = bytes.Length >= 4 && BinaryPrimitives.ReadUInt32LittleEndian(bytes) == ThinMagic;
            if (seal.ContainsKey("cdhash") || seal.ContainsKey("requirement"))
                Nested(key, path, bytes, seal, faults);
            else if (rule.Nested && code)
                faults.Add($"{key}: {path} is code where code is sealed by its signature, but it is sealed by its hashes");
            else if (!HashMatches(seal, key == "files2" ? "hash2" : "hash", bytes, required: true) || !HashMatches(seal, "hash", bytes, required: false))
                faults.Add($"{key}: {path} does not match its hash");
        }
        foreach (string path in unmet.Order(StringComparer.Ordinal))
        {
            if (!(listed[path] is Dictionary<string, object> seal && seal.TryGetValue("optional", out var optional) && (bool)optional))
                faults.Add($"{key}: {path} is sealed but the bundle has no such file where the rules look");
        }
    }

    /// <summary>
    /// Whether the entry's hash of that name matches the file. The old listing's hashes are SHA-1, and the new one's SHA-256, beside which
    /// a SHA-1 may stand for older systems.
    /// </summary>
    private static bool HashMatches(Dictionary<string, object> seal, string name, byte[] file, bool required) =>
        seal.TryGetValue(name, out var hash) ? ((byte[])hash).SequenceEqual(name == "hash2" ? SHA256.HashData(file) : SHA1.HashData(file)) : !required;

    /// <summary>A library sealed by its code directory's hash, with a requirement that only that code meets, and sound itself.</summary>
    private static void Nested(string key, string path, byte[] bytes, Dictionary<string, object> seal, List<string> faults)
    {
        var directories = Signature(path, bytes, faults);
        if (directories.Count == 0)
            return;
        // The code goes by its strongest directory: of the kinds of hash that this check knows, SHA-256 (2) ranks above SHA-1 (1).
        var strongest = directories.MaxBy(directory => directory.HashType)!;
        byte[] named = Hasher(strongest.HashType)(strongest.Blob)[..NamedBy];
        if (!seal.TryGetValue("cdhash", out var cdhash) || !((byte[])cdhash).SequenceEqual(named))
            faults.Add($"{key}: {path} is not the code that the seal names");
        string requirement = seal.TryGetValue("requirement", out var text) ? (string)text : "";
        var byHash = Regex.Match(requirement, "^cdhash H\"([0-9a-f]{40})\"$", RegexOptions.IgnoreCase);
        if (!byHash.Success || !Convert.FromHexString(byHash.Groups[1].Value).SequenceEqual(named))
            faults.Add($"{key}: {path} does not meet its requirement \"{requirement}\"");
    }

    /// <summary>The code directories of a thin Mach-O file, each checked against the pages and the requirements.</summary>
    private static List<CodeDirectory> Signature(string path, byte[] file, List<string> faults)
    {
        if (file.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(file) != ThinMagic)
        {
            faults.Add($"{path} is not a thin 64-bit Mach-O file");
            return [];
        }
        int signatureAt = -1, signatureSize = 0;
        for (int command = 0, at = 32, count = Little(file, 16); command < count; command++, at += Little(file, at + 4))
        {
            if ((uint)Little(file, at) == SignatureCommand)
                (signatureAt, signatureSize) = (Little(file, at + 8), Little(file, at + 12));
        }
        if (signatureAt < 0)
        {
            faults.Add($"{path} is not signed");
            return [];
        }
        var signature = file.AsSpan(signatureAt, signatureSize);
        if (Big(signature, 0) != EmbeddedSignature)
        {
            faults.Add($"{path}'s signature is not an embedded signature");
            return [];
        }

        List<CodeDirectory> directories = [];
        byte[]? requirements = null;
        for (int index = 0; index < Big(signature, 8); index++)
        {
            uint slot = Big(signature, 12 + 8 * index);
            var blob = signature[(int)Big(signature, 16 + 8 * index)..];
            blob = blob[..(int)Big(blob, 4)];
            if (slot == RequirementsSlot && Big(blob, 0) == RequirementSet)
                requirements = blob.ToArray();
            else if ((slot == 0 || slot is >= FirstAlternate and <= LastAlternate) && Big(blob, 0) == Directory)
                directories.Add(Pages(path, file, signatureAt, blob.ToArray(), faults));
        }
        if (directories.Count == 0)
            faults.Add($"{path}'s signature has no code directory");
        foreach (var directory in directories.Where(directory => directory.SpecialSlots >= RequirementsSlot))
        {
            byte[] expected = requirements is null ? new byte[directory.HashSize] : Hasher(directory.HashType)(requirements);
            if (!directory.Slot(RequirementsSlot).SequenceEqual(expected))
                faults.Add($"{path}'s requirements do not match their slot");
        }
        return directories;
    }

    /// <summary>
    /// A code directory: after its magic and length, its version, flags, the offsets of its hashes and identifier, the counts of special
    /// and code slots, where the code ends, and then one byte each for the hash's size, its kind, the platform and the page size's log.
    /// </summary>
    private static CodeDirectory Pages(string path, byte[] file, int signatureAt, byte[] blob, List<string> faults)
    {
        int hashOffset = (int)Big(blob, 16), specialSlots = (int)Big(blob, 24), codeSlots = (int)Big(blob, 28), codeLimit = (int)Big(blob, 32);
        int hashSize = blob[36], hashType = blob[37], pageLog = blob[39];
        var directory = new CodeDirectory(blob, hashType, hashSize, hashOffset, specialSlots);
        if (codeLimit != signatureAt)
            faults.Add($"{path}'s code ends at {codeLimit}, not where its signature starts, {signatureAt}");
        int page = pageLog == 0 ? codeLimit : 1 << pageLog;
        int pages = (codeLimit + page - 1) / page;
        if (codeSlots != pages)
            faults.Add($"{path} has {codeSlots} page hashes for {pages} pages");
        var hash = Hasher(hashType);
        for (int slot = 0; slot < Math.Min(codeSlots, pages); slot++)
        {
            var code = file.AsSpan(slot * page, Math.Min(page, codeLimit - slot * page)).ToArray();
            if (!hash(code).AsSpan().SequenceEqual(blob.AsSpan(hashOffset + slot * hashSize, hashSize)))
                faults.Add($"{path}: page {slot} does not match its hash");
        }
        return directory;
    }

    private static Func<byte[], byte[]> Hasher(int kind) => kind switch
    {
        1 => SHA1.HashData,
        2 => SHA256.HashData,
        _ => throw new InvalidDataException($"A code directory has hashes of kind {kind}, which this check does not know."),
    };

    private static Rule ReadRule(string pattern, object value)
    {
        var rule = value as Dictionary<string, object> ?? [];
        bool Flag(string name) => rule.TryGetValue(name, out var flag) && (bool)flag;
        int weight = rule.TryGetValue("weight", out var given) ? Convert.ToInt32(given, CultureInfo.InvariantCulture) : 1;
        return new Rule(new Regex(pattern, RegexOptions.CultureInvariant), weight, Flag("omit") || value is false, Flag("optional"), Flag("nested"));
    }

    /// <summary>A rule as <see cref="SystemRules"/> lists it: its weight, then its flags.</summary>
    private static string Describe(object value)
    {
        var rule = ReadRule("", value);
        var flags = new[] { ("nested", rule.Nested), ("omit", rule.Omit), ("optional", rule.Optional) }.Where(flag => flag.Item2);
        return string.Join(' ', [rule.Weight.ToString(CultureInfo.InvariantCulture), .. flags.Select(flag => flag.Item1)]);
    }

    /// <summary>A property list's value: a dictionary, a list, text, bytes, a truth, or a number.</summary>
    private static object Plist(byte[] file)
    {
        using var reader = XmlReader.Create(new MemoryStream(file), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        return Value(XDocument.Load(reader).Root!.Elements().Single());

        static object Value(XElement element) => element.Name.LocalName switch
        {
            "dict" => element.Elements().Chunk(2).ToDictionary(pair => pair[0].Value, pair => Value(pair[1])),
            "array" => element.Elements().Select(Value).ToList(),
            "data" => Convert.FromBase64String(string.Concat(element.Value.Where(letter => !char.IsWhiteSpace(letter)))),
            "true" => true,
            "false" => false,
            "integer" => long.Parse(element.Value, CultureInfo.InvariantCulture),
            "real" => double.Parse(element.Value, CultureInfo.InvariantCulture),
            _ => element.Value,
        };
    }

    private static int Little(byte[] file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    private static uint Big(ReadOnlySpan<byte> blob, int at) => BinaryPrimitives.ReadUInt32BigEndian(blob[at..]);
}
