using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Rubblefoot.Playtest;

/// <summary>
/// Rewrites texts of a Windows program's version resource in place. The SDK copies that resource from the game's assembly, so it names
/// the assembly's file where Explorer and the task manager should read the program's.
/// </summary>
internal static class VersionResource
{
    private const int VersionType = 16;

    /// <summary>A node of the resource: its key, its value's bytes, whether that value is text, and the nodes under it.</summary>
    private sealed record Node(string Key, byte[] Value, bool IsText, List<Node> Children);

    /// <summary>Gives each text named in <paramref name="texts"/> its new value. The resource may not grow.</summary>
    public static byte[] SetTexts(byte[] program, IReadOnlyDictionary<string, string> texts)
    {
        var (dataEntry, offset, size) = Locate(program);
        var root = Parse(program.AsSpan(offset, size), out _);
        Replace(root, texts);
        byte[] written = Write(root);
        if (written.Length > size)
            throw new InvalidDataException($"The new version resource takes {written.Length} bytes, more than the {size} that it had.");
        byte[] result = (byte[])program.Clone();
        result.AsSpan(offset, size).Clear();
        written.CopyTo(result, offset);
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(dataEntry + 4), written.Length);
        return result;
    }

    private static void Replace(Node node, IReadOnlyDictionary<string, string> texts)
    {
        for (int child = 0; child < node.Children.Count; child++)
        {
            var found = node.Children[child];
            node.Children[child] = found.IsText && texts.TryGetValue(found.Key, out string? text)
                ? found with { Value = Encoding.Unicode.GetBytes(text + "\0") }
                : found;
            Replace(node.Children[child], texts);
        }
    }

    /// <summary>Each node is its length, its value's length, its type, its key in UTF-16 ending in 0, then on four-byte bounds its value and its children.</summary>
    private static Node Parse(ReadOnlySpan<byte> data, out int length)
    {
        length = BinaryPrimitives.ReadUInt16LittleEndian(data);
        int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data[2..]);
        bool isText = BinaryPrimitives.ReadUInt16LittleEndian(data[4..]) == 1;
        int keyEnd = 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(data[keyEnd..]) != 0)
            keyEnd += 2;
        string key = Encoding.Unicode.GetString(data[6..keyEnd]);
        int valueAt = Align(keyEnd + 2);
        // A text's length counts its characters, any other value's its bytes.
        int valueBytes = Math.Min(isText ? 2 * valueLength : valueLength, Math.Max(0, length - valueAt));
        byte[] value = data.Slice(valueAt, valueBytes).ToArray();
        List<Node> children = [];
        for (int at = Align(valueAt + valueBytes); at < length;)
        {
            children.Add(Parse(data[at..], out int childLength));
            at = Align(at + childLength);
        }
        return new Node(key, value, isText, children);
    }

    private static byte[] Write(Node node)
    {
        var bytes = new List<byte>(new byte[6]);
        bytes.AddRange(Encoding.Unicode.GetBytes(node.Key + "\0"));
        Pad(bytes);
        bytes.AddRange(node.Value);
        foreach (var child in node.Children)
        {
            Pad(bytes);
            bytes.AddRange(Write(child));
        }
        byte[] written = [.. bytes];
        BinaryPrimitives.WriteUInt16LittleEndian(written, (ushort)written.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(written.AsSpan(2), (ushort)(node.IsText ? node.Value.Length / 2 : node.Value.Length));
        BinaryPrimitives.WriteUInt16LittleEndian(written.AsSpan(4), (ushort)(node.IsText ? 1 : 0));
        return written;
    }

    private static void Pad(List<byte> bytes)
    {
        while (bytes.Count % 4 != 0)
            bytes.Add(0);
    }

    private static int Align(int offset) => (offset + 3) & ~3;

    /// <summary>
    /// Where in the file the version resource's data entry lies, and its bytes. The resource tree has three levels, the kind, the name and
    /// the language, each a header of 16 bytes and then 8 bytes an entry, with the top bit of an entry's offset set where a level follows.
    /// </summary>
    private static (int DataEntry, int Offset, int Size) Locate(byte[] program)
    {
        using var pe = new PEReader(ImmutableArray.Create(program));
        var directory = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = pe.PEHeaders.SectionHeaders.Single(header =>
            directory.RelativeVirtualAddress >= header.VirtualAddress && directory.RelativeVirtualAddress < header.VirtualAddress + header.VirtualSize);
        int FileOffset(int rva) => rva - section.VirtualAddress + section.PointerToRawData;
        int start = FileOffset(directory.RelativeVirtualAddress);

        int EntryOffset(int level, int? id)
        {
            int named = BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(start + level + 12));
            int numbered = BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(start + level + 14));
            for (int entry = 0; entry < named + numbered; entry++)
            {
                int at = start + level + 16 + 8 * entry;
                if (id is null || BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(at)) == id)
                    return BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(at + 4)) & int.MaxValue;
            }
            throw new InvalidDataException("The program has no version resource.");
        }

        int dataEntry = start + EntryOffset(EntryOffset(EntryOffset(0, VersionType), null), null);
        int rva = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(dataEntry));
        return (dataEntry, FileOffset(rva), BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(dataEntry + 4)));
    }
}
