using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;

namespace Rubblefoot.Tests.Desktop;

public enum BinaryKind { Other, Elf, Pe, MachO, UniversalMachO }

/// <summary>A Mach-O image, or one slice of a universal one.</summary>
/// <param name="Signature">The flags of its code directory, or null when it is not signed.</param>
/// <param name="MinimumSystem">The oldest macOS that it was built for, or null when it does not say.</param>
public readonly record struct MachOImage(uint Processor, uint? Signature, Version? MinimumSystem);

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
                found = found with { Signature = CodeDirectoryFlags(image.Slice(offset, size)) };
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

    /// <summary>A signature is a big-endian blob of blobs, one of which is the code directory with the hashes and the flags.</summary>
    private static uint CodeDirectoryFlags(ReadOnlySpan<byte> signature)
    {
        Assert.Equal(SuperBlobMagic, BinaryPrimitives.ReadUInt32BigEndian(signature));
        int blobs = BinaryPrimitives.ReadInt32BigEndian(signature[8..]);
        Assert.InRange(blobs, 1, MaxBlobs);
        for (int blob = 0; blob < blobs; blob++)
        {
            var directory = signature[BinaryPrimitives.ReadInt32BigEndian(signature[(16 + 8 * blob)..])..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) == CodeDirectoryMagic)
                return BinaryPrimitives.ReadUInt32BigEndian(directory[12..]);
        }
        Assert.Fail("The signature has no code directory.");
        return 0;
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
