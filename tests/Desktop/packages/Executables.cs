using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;

namespace Rubblefoot.Tests.Desktop;

public enum BinaryKind { Other, Elf, Pe, MachO, UniversalMachO }

/// <summary>A Mach-O image, or one slice of a universal one.</summary>
/// <param name="Signature">Its code signature, or null when it is not signed.</param>
/// <param name="MinimumSystem">The oldest macOS that it was built for, or null when it does not say.</param>
public readonly record struct MachOImage(uint Processor, CodeSignature? Signature, Version? MinimumSystem);

/// <summary>What a code directory says, checked against the code as the system checks it before it runs a page.</summary>
/// <param name="Flags">Among them <see cref="Executables.AdHoc"/>.</param>
/// <param name="Identifier">What the system knows the code by.</param>
/// <param name="Faults">Each hash that does not match what it covers, and each bound that does not fit the file; empty for sound code.</param>
/// <param name="SealedPlist">The hash in the plist's slot, or null when the slot is empty.</param>
public sealed record CodeSignature(uint Flags, string Identifier, IReadOnlyList<string> Faults, byte[]? SealedPlist);

/// <summary>Just enough of the executable formats of the three systems to tell what a package holds.</summary>
public static class Executables
{
    public const uint Arm64 = 0x0100000C;
    public const uint X64 = 0x01000007;

    /// <summary>The code directory's flag of a signature made without an identity.</summary>
    public const uint AdHoc = 0x2;

    /// <summary>The most code signatures hold: the code directory, the requirements, the entitlements, and a few more.</summary>
    private const int MaxBlobs = 16;

    private const uint MachOMagic = 0xFEEDFACF;
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint CodeSignatureCommand = 0x1D;
    private const uint BuildVersionCommand = 0x32;
    private const uint SuperBlobMagic = 0xFADE0CC0;
    private const uint CodeDirectoryMagic = 0xFADE0C02;
    private const uint RequirementsSlot = 2;
    private const int PlistSlot = 1;

    /// <summary>The bits of a resource entry's second field that hold the offset; the top one says whether it leads to a level.</summary>
    private const int Offset = 0x7FFFFFFF;

    public static BinaryKind KindOf(byte[] file) => file switch
    {
        [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] => BinaryKind.Elf,
        [(byte)'M', (byte)'Z', ..] => BinaryKind.Pe,
        { Length: >= 4 } when BinaryPrimitives.ReadUInt32LittleEndian(file) == MachOMagic => BinaryKind.MachO,
        { Length: >= 4 } when BinaryPrimitives.ReadUInt32BigEndian(file) == UniversalMagic => BinaryKind.UniversalMachO,
        _ => BinaryKind.Other,
    };

    public static PEReader ReadPe(byte[] file) => new(ImmutableArray.Create(file));

    /// <summary>Whether a PE file is an assembly, whose code the runtime runs, rather than a native library.</summary>
    public static bool IsManaged(byte[] file)
    {
        using var pe = ReadPe(file);
        return pe.PEHeaders.CorHeader is not null;
    }

    /// <summary>
    /// The machine for which an assembly's native code was compiled ahead of time, or null when it has none. The field holds the
    /// processor's number mixed with one for the system, so that no other system's loader takes the code for its own.
    /// </summary>
    public static Machine? PrecompiledFor(byte[] assembly)
    {
        using var pe = ReadPe(assembly);
        return pe.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 } ? pe.PEHeaders.CoffHeader.Machine : null;
    }

    /// <summary>The entries of the resource directory's first level, which name the kinds of resource.</summary>
    public static IReadOnlyList<int> ResourceTypes(PEReader pe) => [.. ResourceDirectory(pe, 0).Select(entry => entry.Id)];

    /// <summary>The first resource of a kind, in its first language.</summary>
    public static byte[] FirstResource(PEReader pe, int type)
    {
        int names = ResourceDirectory(pe, 0).First(entry => entry.Id == type).Offset;
        int languages = ResourceDirectory(pe, names)[0].Offset;
        int leaf = ResourceDirectory(pe, languages)[0].Offset;
        var section = Section(pe).AsSpan();
        int dataRva = BinaryPrimitives.ReadInt32LittleEndian(section[leaf..]);
        int size = BinaryPrimitives.ReadInt32LittleEndian(section[(leaf + 4)..]);
        return pe.GetSectionData(dataRva).GetContent(0, size).ToArray();
    }

    /// <summary>
    /// The texts of a version resource, and its fixed file version. Each node is its length, its value's length, its type, its key in
    /// UTF-16 ending in 0, and then on four-byte bounds its value and its children; the texts are the leaves under "StringFileInfo".
    /// </summary>
    public static (Dictionary<string, string> Texts, Version FileVersion) ReadVersion(byte[] resource)
    {
        var texts = new Dictionary<string, string>();
        var (key, value, _) = Node(resource, 0);
        Assert.Equal("VS_VERSION_INFO", key);
        // The fixed part starts with its signature and its layout's version, then the file's version as two 32-bit halves.
        Assert.Equal(0xFEEF04BDu, BinaryPrimitives.ReadUInt32LittleEndian(resource.AsSpan(value)));
        uint high = BinaryPrimitives.ReadUInt32LittleEndian(resource.AsSpan(value + 8)), low = BinaryPrimitives.ReadUInt32LittleEndian(resource.AsSpan(value + 12));
        Walk(0, under: false);
        return (texts, new Version((int)(high >> 16), (int)(high & 0xFFFF), (int)(low >> 16), (int)(low & 0xFFFF)));

        void Walk(int at, bool under)
        {
            var (name, valueAt, childrenAt) = Node(resource, at);
            int end = at + BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at));
            int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at + 2));
            if (under && childrenAt >= end && BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at + 4)) == 1)
                texts[name] = System.Text.Encoding.Unicode.GetString(resource, valueAt, 2 * valueLength).TrimEnd('\0');
            for (int child = childrenAt; child < end; child = Align4(child + BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(child))))
                Walk(child, under || name == "StringFileInfo");
        }
    }

    private static (string Key, int Value, int Children) Node(byte[] resource, int at)
    {
        int keyEnd = at + 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(keyEnd)) != 0)
            keyEnd += 2;
        string key = System.Text.Encoding.Unicode.GetString(resource, at + 6, keyEnd - at - 6);
        int value = Align4(keyEnd + 2);
        int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at + 2));
        // A text's value is counted in characters, any other in bytes.
        int valueBytes = BinaryPrimitives.ReadUInt16LittleEndian(resource.AsSpan(at + 4)) == 1 ? 2 * valueLength : valueLength;
        return (key, value, Align4(value + valueBytes));
    }

    private static int Align4(int offset) => (offset + 3) & ~3;

    public static IReadOnlyList<MachOImage> MachOImages(byte[] file)
    {
        if (KindOf(file) == BinaryKind.MachO)
            return [Image(file)];
        int count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        return
        [
            .. Enumerable.Range(0, count).Select(slice =>
            {
                var entry = file.AsSpan(8 + 20 * slice);
                int offset = BinaryPrimitives.ReadInt32BigEndian(entry[8..]), size = BinaryPrimitives.ReadInt32BigEndian(entry[12..]);
                return Image(file.AsSpan(offset, size));
            }),
        ];
    }

    private static MachOImage Image(ReadOnlySpan<byte> image)
    {
        var found = new MachOImage(BinaryPrimitives.ReadUInt32LittleEndian(image[4..]), null, null);
        int commands = BinaryPrimitives.ReadInt32LittleEndian(image[16..]);
        for (int command = 0, at = 32; command < commands; command++)
        {
            uint kind = BinaryPrimitives.ReadUInt32LittleEndian(image[at..]);
            if (kind == CodeSignatureCommand)
            {
                int offset = BinaryPrimitives.ReadInt32LittleEndian(image[(at + 8)..]);
                int size = BinaryPrimitives.ReadInt32LittleEndian(image[(at + 12)..]);
                found = found with { Signature = ReadSignature(image, offset, size) };
            }
            else if (kind == BuildVersionCommand)
            {
                // After the system's number, the version as 16 bits of major, 8 of minor and 8 of patch.
                uint version = BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 12)..]);
                found = found with { MinimumSystem = new Version((int)(version >> 16), (int)(version >> 8) & 0xFF) };
            }
            at += BinaryPrimitives.ReadInt32LittleEndian(image[(at + 4)..]);
        }
        return found;
    }

    /// <summary>
    /// A signature is a big-endian blob of blobs, indexed by slot. The code directory's hashes cover the image page by page up to the
    /// signature, and before them, at negative indices, lie the hashes of the special slots: the plist's, the requirements' and others.
    /// </summary>
    private static CodeSignature ReadSignature(ReadOnlySpan<byte> image, int offset, int size)
    {
        var signature = image.Slice(offset, size);
        Assert.Equal(SuperBlobMagic, BinaryPrimitives.ReadUInt32BigEndian(signature));
        int blobs = BinaryPrimitives.ReadInt32BigEndian(signature[8..]);
        Assert.InRange(blobs, 1, MaxBlobs);
        ReadOnlySpan<byte> directory = default, requirements = default;
        for (int blob = 0; blob < blobs; blob++)
        {
            uint slot = BinaryPrimitives.ReadUInt32BigEndian(signature[(12 + 8 * blob)..]);
            var content = signature[BinaryPrimitives.ReadInt32BigEndian(signature[(16 + 8 * blob)..])..];
            content = content[..BinaryPrimitives.ReadInt32BigEndian(content[4..])];
            if (slot == 0 && BinaryPrimitives.ReadUInt32BigEndian(content) == CodeDirectoryMagic)
                directory = content;
            else if (slot == RequirementsSlot)
                requirements = content;
        }
        Assert.False(directory.IsEmpty, "The signature has no code directory.");

        uint flags = BinaryPrimitives.ReadUInt32BigEndian(directory[12..]);
        int hashOffset = BinaryPrimitives.ReadInt32BigEndian(directory[16..]);
        int identifierOffset = BinaryPrimitives.ReadInt32BigEndian(directory[20..]);
        int specialSlots = BinaryPrimitives.ReadInt32BigEndian(directory[24..]);
        int codeSlots = BinaryPrimitives.ReadInt32BigEndian(directory[28..]);
        int codeLimit = BinaryPrimitives.ReadInt32BigEndian(directory[32..]);
        int hashSize = directory[36], pageShift = directory[39];
        Func<byte[], byte[]> hash = directory[37] switch
        {
            1 => SHA1.HashData,
            2 => SHA256.HashData,
            var other => throw new InvalidDataException($"Hash type {other} is not one that this test knows."),
        };
        string identifier = System.Text.Encoding.UTF8.GetString(directory[identifierOffset..][..directory[identifierOffset..].IndexOf((byte)0)]);

        List<string> faults = [];
        if (codeLimit != offset)
            faults.Add($"the code ends at {codeLimit}, not at the signature's {offset}");
        int pageSize = pageShift == 0 ? codeLimit : 1 << pageShift;
        int pages = (Math.Min(codeLimit, image.Length) + pageSize - 1) / pageSize;
        if (codeSlots != pages)
            faults.Add($"{codeSlots} hashes for {pages} pages");
        for (int page = 0; page < Math.Min(codeSlots, pages); page++)
        {
            var code = image.Slice(page * pageSize, Math.Min(pageSize, codeLimit - page * pageSize));
            if (!hash(code.ToArray()).AsSpan().SequenceEqual(directory.Slice(hashOffset + page * hashSize, hashSize)))
                faults.Add($"page {page} does not match its hash");
        }

        byte[] sealedRequirements = Special(directory, (int)RequirementsSlot), plist = Special(directory, PlistSlot);
        if (sealedRequirements.AsSpan().ContainsAnyExcept((byte)0) && !hash(requirements.ToArray()).AsSpan().SequenceEqual(sealedRequirements))
            faults.Add("the requirements do not match their hash");
        return new CodeSignature(flags, identifier, faults, plist.AsSpan().ContainsAnyExcept((byte)0) ? plist : null);

        byte[] Special(ReadOnlySpan<byte> directory, int slot) =>
            slot <= specialSlots ? directory.Slice(hashOffset - slot * hashSize, hashSize).ToArray() : new byte[hashSize];
    }

    private static byte[] Section(PEReader pe) =>
        [.. pe.GetSectionData(pe.PEHeaders.PEHeader!.ResourceTableDirectory.RelativeVirtualAddress).GetContent()];

    /// <summary>
    /// One level of the resource tree: a header of 16 bytes that counts the named entries and the numbered ones, then 8 bytes for each,
    /// its name or number and the offset of what it leads to, with the top bit set where that is a further level.
    /// </summary>
    private static List<(int Id, int Offset)> ResourceDirectory(PEReader pe, int offset)
    {
        var section = Section(pe).AsSpan();
        int named = BinaryPrimitives.ReadUInt16LittleEndian(section[(offset + 12)..]);
        int numbered = BinaryPrimitives.ReadUInt16LittleEndian(section[(offset + 14)..]);
        List<(int, int)> entries = [];
        for (int at = offset + 16; entries.Count < named + numbered; at += 8)
            entries.Add((BinaryPrimitives.ReadInt32LittleEndian(section[at..]), BinaryPrimitives.ReadInt32LittleEndian(section[(at + 4)..]) & Offset));
        return entries;
    }
}
