using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Rubblefoot.Playtest;

/// <summary>
/// Signs a thin 64-bit Mach-O file without a developer's identity, as macOS's own tools do when asked for an ad hoc signature: a code
/// directory of SHA-256 hashes over every page up to the signature, an empty set of requirements and an empty signature wrapper. An
/// Apple silicon Mac runs no code without one, and an Intel Mac's checks treat an unsigned library in a signed bundle as damage.
/// A bundle's program also seals the bundle's plist and its resource seal (see <see cref="ResourceSeal"/>).
/// </summary>
internal static class MachOSigner
{
    private const uint MachOMagic = 0xFEEDFACF;
    private const uint SegmentCommand = 0x19;
    private const uint CodeSignatureCommand = 0x1D;
    private const int HeaderSize = 32, CodeSignatureCommandSize = 16, SectionSize = 80;
    private const uint ExecutableType = 2;

    private const uint SuperBlobMagic = 0xFADE0CC0;
    private const uint CodeDirectoryMagic = 0xFADE0C02;
    private const uint RequirementsMagic = 0xFADE0C01;
    private const uint WrapperMagic = 0xFADE0B01;
    private const uint CodeDirectorySlot = 0, RequirementsSlot = 2, WrapperSlot = 0x10000;
    private const int PlistSlot = 1, ResourcesSlot = 3;

    /// <summary>Further code directories, each with hashes of another kind, lie in these slots.</summary>
    private const uint FirstAlternateSlot = 0x1000, LastAlternateSlot = 0x1004;

    /// <summary>The layout whose last fields bound the executable segment, which every current system reads.</summary>
    private const uint CodeDirectoryVersion = 0x20400;
    private const int CodeDirectoryHeaderSize = 88;
    /// <summary>Where in a code directory its flags lie, and the byte that gives its kind of hash.</summary>
    private const int FlagsAt = 12, HashKindAt = 37;
    private const uint AdHoc = 0x2;
    private const uint LinkerSigned = 0x20000;
    private const ulong MainBinary = 0x1;
    private const byte Sha1 = 1, Sha256 = 2, HashSize = 32, PageShift = 12;
    private const int PageSize = 1 << PageShift;

    /// <summary>A code directory's hash is known by its first 20 bytes, whatever the kind of hash.</summary>
    private const int CodeDirectoryHashSize = 20;

    /// <summary>The segments' sizes in memory are whole pages of the largest size that either processor uses.</summary>
    private const int SegmentAlignment = 0x4000;

    private static readonly byte[] EmptyRequirements = Blob(RequirementsMagic, [0, 0, 0, 0]);
    private static readonly byte[] EmptyWrapper = Blob(WrapperMagic, []);

    public static bool IsMachO(byte[] file) => file.Length >= HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(file) == MachOMagic;

    /// <summary>
    /// Whether a signing tool signed the file. A linker's own signature counts as none: it only lets the code run by itself, and the
    /// system's signing tools replace it when they sign the bundle around it.
    /// </summary>
    public static bool IsSigned(byte[] file) =>
        Directories(file) is { Count: > 0 } directories && (ReadBig(directories[0], FlagsAt) & LinkerSigned) == 0;

    /// <summary>
    /// The hash of the file's code directory, by which a bundle's seal names the code: of the directory whose hash is the strongest, in
    /// that directory's kind of hash. Of the kinds that this signer knows, SHA-256 (2) ranks above SHA-1 (1).
    /// </summary>
    /// <exception cref="PlayFailure">The file is not signed, or with a kind of hash that this signer does not know.</exception>
    public static byte[] CodeDirectoryHash(byte[] file)
    {
        var directory = Directories(file).MaxBy(directory => directory[HashKindAt])
            ?? throw new PlayFailure("The file is not signed, so it has no code directory to name it by.");
        byte[] hash = directory[HashKindAt] switch
        {
            Sha1 => SHA1.HashData(directory),
            Sha256 => SHA256.HashData(directory),
            var kind => throw new PlayFailure($"The file's code directory has hashes of kind {kind}, which this signer does not know."),
        };
        return hash[..CodeDirectoryHashSize];
    }

    /// <summary>Replaces any signature that the file has.</summary>
    /// <param name="identifier">What the system knows the code by: a bundle's program goes by the bundle's identifier.</param>
    /// <param name="infoPlist">The bundle's plist, which the program's signature seals, or null for a library.</param>
    /// <param name="resources">The bundle's resource seal, which the program's signature seals, or null for a library.</param>
    /// <exception cref="PlayFailure">The file is not a thin 64-bit Mach-O file whose link-edit data ends it.</exception>
    public static byte[] Sign(byte[] file, string identifier, byte[]? infoPlist, byte[]? resources)
    {
        if (!IsMachO(file))
            throw new PlayFailure("Only a thin 64-bit Mach-O file can be signed: thin a universal one first.");
        var commands = Commands(file);
        var linkEdit = commands.SingleOrDefault(command => command.Kind == SegmentCommand && SegmentName(file, command.At) == "__LINKEDIT");
        var text = commands.Single(command => command.Kind == SegmentCommand && SegmentName(file, command.At) == "__TEXT");
        if (linkEdit.Kind == 0)
            throw new PlayFailure("The file has no link-edit segment to hold a signature.");

        var existing = commands.FirstOrDefault(command => command.Kind == CodeSignatureCommand);
        int codeLimit;
        byte[] signed;
        if (existing.Kind != 0)
        {
            codeLimit = ReadInt(file, existing.At + 8);
            signed = file[..codeLimit];
        }
        else
        {
            if (SegmentEnd(file, linkEdit.At) != file.Length)
                throw new PlayFailure("The file has data after its link-edit segment, where the signature must go.");
            int commandsEnd = HeaderSize + ReadInt(file, 20);
            if (commandsEnd + CodeSignatureCommandSize > FirstContent(file, commands))
                throw new PlayFailure("The file has no room after its load commands for the signature's.");
            codeLimit = Align(file.Length, 16);
            signed = new byte[codeLimit];
            file.CopyTo(signed, 0);
            WriteInt(signed, commandsEnd, (int)CodeSignatureCommand);
            WriteInt(signed, commandsEnd + 4, CodeSignatureCommandSize);
            WriteInt(signed, 16, ReadInt(file, 16) + 1);
            WriteInt(signed, 20, ReadInt(file, 20) + CodeSignatureCommandSize);
            existing = (CodeSignatureCommand, commandsEnd);
        }

        int pages = (codeLimit + PageSize - 1) / PageSize;
        // Special slot n lies n hashes before the first page's, so the directory has room for every slot up to the last one used.
        int specialSlots = resources is not null ? ResourcesSlot : (int)RequirementsSlot;
        byte[] identity = [.. Encoding.UTF8.GetBytes(identifier), 0];
        int hashOffset = CodeDirectoryHeaderSize + identity.Length + specialSlots * HashSize;
        int directoryLength = hashOffset + pages * HashSize;
        int signatureLength = Align(12 + 3 * 8 + directoryLength + EmptyRequirements.Length + EmptyWrapper.Length, 16);

        // The header and the load commands are code too, so they take their final form before anything is hashed.
        WriteInt(signed, existing.At + 8, codeLimit);
        WriteInt(signed, existing.At + 12, signatureLength);
        long linkEditOffset = BinaryPrimitives.ReadInt64LittleEndian(signed.AsSpan(linkEdit.At + 40));
        long linkEditSize = codeLimit + signatureLength - linkEditOffset;
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(linkEdit.At + 48), linkEditSize);
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(linkEdit.At + 32), Align(linkEditSize, SegmentAlignment));

        var directory = new byte[directoryLength];
        WriteBig(directory, 0, CodeDirectoryMagic);
        WriteBig(directory, 4, (uint)directoryLength);
        WriteBig(directory, 8, CodeDirectoryVersion);
        WriteBig(directory, 12, AdHoc);
        WriteBig(directory, 16, (uint)hashOffset);
        WriteBig(directory, 20, CodeDirectoryHeaderSize);
        WriteBig(directory, 24, (uint)specialSlots);
        WriteBig(directory, 28, (uint)pages);
        WriteBig(directory, 32, (uint)codeLimit);
        (directory[36], directory[37], directory[38], directory[39]) = (HashSize, Sha256, 0, PageShift);
        BinaryPrimitives.WriteUInt64BigEndian(directory.AsSpan(64), (ulong)BinaryPrimitives.ReadInt64LittleEndian(signed.AsSpan(text.At + 40)));
        BinaryPrimitives.WriteUInt64BigEndian(directory.AsSpan(72), (ulong)BinaryPrimitives.ReadInt64LittleEndian(signed.AsSpan(text.At + 48)));
        bool executable = BinaryPrimitives.ReadUInt32LittleEndian(signed.AsSpan(12)) == ExecutableType;
        BinaryPrimitives.WriteUInt64BigEndian(directory.AsSpan(80), executable ? MainBinary : 0);
        identity.CopyTo(directory, CodeDirectoryHeaderSize);
        // An empty slot is all zeros.
        if (infoPlist is not null)
            SHA256.HashData(infoPlist, directory.AsSpan(hashOffset - PlistSlot * HashSize, HashSize));
        if (resources is not null)
            SHA256.HashData(resources, directory.AsSpan(hashOffset - ResourcesSlot * HashSize, HashSize));
        SHA256.HashData(EmptyRequirements, directory.AsSpan(hashOffset - (int)RequirementsSlot * HashSize, HashSize));
        for (int page = 0; page < pages; page++)
        {
            var code = signed.AsSpan(page * PageSize, Math.Min(PageSize, codeLimit - page * PageSize));
            SHA256.HashData(code, directory.AsSpan(hashOffset + page * HashSize, HashSize));
        }

        var signature = new byte[signatureLength];
        WriteBig(signature, 0, SuperBlobMagic);
        WriteBig(signature, 4, (uint)signatureLength);
        WriteBig(signature, 8, 3);
        int at = 12 + 3 * 8, entry = 12;
        foreach (var (slot, blob) in new[] { (CodeDirectorySlot, directory), (RequirementsSlot, EmptyRequirements), (WrapperSlot, EmptyWrapper) })
        {
            WriteBig(signature, entry, slot);
            WriteBig(signature, entry + 4, (uint)at);
            blob.CopyTo(signature, at);
            (entry, at) = (entry + 8, at + blob.Length);
        }
        return [.. signed, .. signature];
    }

    private static List<(uint Kind, int At)> Commands(byte[] file)
    {
        List<(uint, int)> found = [];
        int count = ReadInt(file, 16);
        for (int command = 0, at = HeaderSize; command < count; command++, at += ReadInt(file, at + 4))
            found.Add((BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)), at));
        return found;
    }

    /// <summary>The code directories of the file's signature, the first in slot 0; none when it is not signed.</summary>
    private static List<byte[]> Directories(byte[] file)
    {
        var command = Commands(file).FirstOrDefault(command => command.Kind == CodeSignatureCommand);
        if (command.Kind == 0)
            return [];
        var signature = file.AsSpan(ReadInt(file, command.At + 8), ReadInt(file, command.At + 12));
        List<byte[]> directories = [];
        for (int blob = 0, count = (int)ReadBig(signature, 8); blob < count; blob++)
        {
            uint slot = ReadBig(signature, 12 + 8 * blob);
            var content = signature[(int)ReadBig(signature, 16 + 8 * blob)..];
            if (slot is CodeDirectorySlot or (>= FirstAlternateSlot and <= LastAlternateSlot) && ReadBig(content, 0) == CodeDirectoryMagic)
                directories.Insert(slot == CodeDirectorySlot ? 0 : directories.Count, content[..(int)ReadBig(content, 4)].ToArray());
        }
        return directories;
    }

    private static string SegmentName(byte[] file, int command) => Encoding.ASCII.GetString(file, command + 8, 16).TrimEnd('\0');

    private static long SegmentEnd(byte[] file, int command) =>
        BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(command + 40)) + BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(command + 48));

    /// <summary>Where the first section's or segment's content starts in the file, below which the load commands may grow.</summary>
    private static long FirstContent(byte[] file, List<(uint Kind, int At)> commands)
    {
        long first = file.Length;
        foreach (var (_, at) in commands.Where(command => command.Kind == SegmentCommand))
        {
            long offset = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(at + 40));
            if (offset > 0 && BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(at + 48)) > 0)
                first = Math.Min(first, offset);
            int sections = ReadInt(file, at + 64);
            for (int section = 0; section < sections; section++)
            {
                int header = at + 72 + section * SectionSize;
                int contentOffset = ReadInt(file, header + 48);
                if (contentOffset > 0)
                    first = Math.Min(first, contentOffset);
            }
        }
        return first;
    }

    private static byte[] Blob(uint magic, byte[] body)
    {
        var blob = new byte[8 + body.Length];
        WriteBig(blob, 0, magic);
        WriteBig(blob, 4, (uint)blob.Length);
        body.CopyTo(blob, 8);
        return blob;
    }

    private static int Align(int value, int to) => (value + to - 1) / to * to;

    private static long Align(long value, int to) => (value + to - 1) / to * to;

    private static int ReadInt(byte[] file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    private static void WriteInt(byte[] file, int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), value);

    private static uint ReadBig(ReadOnlySpan<byte> blob, int at) => BinaryPrimitives.ReadUInt32BigEndian(blob[at..]);

    private static void WriteBig(byte[] blob, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(blob.AsSpan(at), value);
}
